namespace Engine.UI;

/// <summary>The nine places in a rectangle.</summary>
public enum Anchor { BottomLeft, Bottom, BottomRight, Left, Centre, Right, TopLeft, Top, TopRight }

/// <summary>Anchors as numbers.</summary>
public static class Anchors
{
    extension(Anchor anchor)
    {
        /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
        public Vector2 Fraction => new Vector2((int)anchor % 3, (int)anchor / 3) / 2;
    }
}
