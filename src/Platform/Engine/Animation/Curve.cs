namespace Engine;

/// <summary>A value at a time of a clip, in seconds.</summary>
public readonly record struct Key(float Time, float Value)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);
}

internal enum Easing { Smooth, Linear, Steps }

/// <summary>A value over time. A smooth curve comes to rest at its turning points and flows through the keys between them.</summary>
internal sealed class Curve(Key[] keys, Easing easing, bool loops)
{
    public float At(float time)
    {
        if (time <= keys[0].Time) return keys[0].Value;
        var next = 1;
        while (next < keys.Length && keys[next].Time <= time) next++;
        if (next == keys.Length || easing == Easing.Steps) return keys[next - 1].Value;

        var (from, to) = (keys[next - 1], keys[next]);
        var span = to.Time - from.Time;
        var t = (time - from.Time) / span;
        if (easing == Easing.Linear) return float.Lerp(from.Value, to.Value, t);
        var drift = t * (1 - t) * span * ((1 - t) * SlopeAt(next - 1) - t * SlopeAt(next));
        return float.Lerp(from.Value, to.Value, t * t * (3 - 2 * t)) + drift;
    }

    private float SlopeAt(int key)
    {
        var last = keys.Length - 1;
        var atAnEnd = key == 0 || key == last;
        if (atAnEnd && !(loops && keys[0].Value == keys[last].Value)) return 0;
        var (before, after) = atAnEnd ? (SlopeBefore(last), SlopeBefore(1)) : (SlopeBefore(key), SlopeBefore(key + 1));
        return before * after > 0 ? 2 / (1 / before + 1 / after) : 0;
    }

    private float SlopeBefore(int key) => (keys[key].Value - keys[key - 1].Value) / Math.Max(keys[key].Time - keys[key - 1].Time, 1e-4f);
}
