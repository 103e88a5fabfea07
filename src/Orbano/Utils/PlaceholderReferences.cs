using Engine.UI;

namespace Orbano;

/// <summary>The parts of a placeholder's own object, each looked up when it is first asked for.</summary>
public sealed class PlaceholderReferences : Component
{
    public Widget? widget => field ??= Node.Get<Widget>();

    public Renderer? renderer => field ??= Node.Get<Renderer>();

    public SpriteRenderer? sprite_renderer => field ??= Node.Get<SpriteRenderer>();
}
