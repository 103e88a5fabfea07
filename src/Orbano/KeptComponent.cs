namespace Orbano;

/// <summary>A component of which the first one created lives through every scene, and a later one destroys its own object.</summary>
public abstract class KeptComponent<T> : Component where T : KeptComponent<T>
{
    private static T? first;

    /// <summary>Null until a scene has created one.</summary>
    public static T? instance => first.Exists() ? first : null;

    /// <summary>Whether a duplicate goes during its creation, or else at the end of the frame.</summary>
    protected virtual bool DuplicateGoesAtOnce => true;

    /// <summary>Runs for the first one only.</summary>
    protected virtual void Init() { }

    protected sealed override void OnCreate()
    {
        if (instance is null)
        {
            first = (T)this;
            Node.KeepAcrossScenes();
            Init();
            return;
        }
        Enabled = false;
        if (instance.Node == Node) return;
        if (DuplicateGoesAtOnce) Node.DestroyNow();
        else Node.Destroy();
    }
}
