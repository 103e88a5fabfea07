/// <summary>The saved positions of all objects of one name.</summary>
public sealed class ObjectData
{
    public List<Point> positions = [];

    public ObjectData AddPos(CharacterControl control)
    {
        var position = control.GetSavedPosition();
        positions.Add(new Point { x = position.X, y = position.Y });
        return this;
    }

    public string SaveToString() => Json.Write(this);

    /// <summary>A position as it is stored.</summary>
    public sealed class Point
    {
        public float x;
        public float y;
    }
}
