/// <summary>What a collider of the farm can be, as bits.</summary>
public static class ColliderLayers
{
    /// <summary>A piece of ground: its node's origin is the surface, and its node's parent the location.</summary>
    public const int Ground = 1 << 0;

    /// <summary>The box of a draggable object.</summary>
    public const int Thing = 1 << 1;

    /// <summary>The box of a tappable object, or the background.</summary>
    public const int Tappable = 1 << 2;

    /// <summary>What draggable objects sense besides each other: marked zones and wheels.</summary>
    public const int Zone = 1 << 3;

    /// <summary>What water splashes on and a sponge lathers, such as an animal's head and body.</summary>
    public const int Wettable = 1 << 4;

    /// <summary>A spot where an advert can be drawn in the world; only its own click handler looks for it.</summary>
    public const int AdSpot = 1 << 5;
}
