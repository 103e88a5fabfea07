/// <summary>Shows one of several sprites, drawn by chance.</summary>
public sealed class RandomSprite : Component
{
    public Sprite[] sprites { get; init; } = [];

    protected override void OnStart()
    {
        if (sprites.Length > 0) Node.Sprite.Image = Chance.Pick(sprites);
    }
}
