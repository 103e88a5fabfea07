using World;

namespace Harness;

public sealed partial class Player
{
    /// <summary>The opening pan, with its slow end.</summary>
    private const double OpeningTime = 3;

    public CameraMovement View => Camera.Main!.Node.Need<CameraMovement>();

    public LocationsList Locations => Camera.Main!.Node.Need<LocationsList>();

    /// <summary>
    /// Opens the farm, lets everything settle and, if an x is given, looks there. The hints stay off unless they are asked for.
    /// </summary>
    public void OpenFarm(float? x = null, bool hints = false)
    {
        Open(Scenes.Farm);
        if (!hints) View.Node.Need<Tutorial>().state = Tutorial.STATE_DISABLED;
        Wait(OpeningTime);
        if (x is { } wanted) LookAt(wanted);
    }

    /// <summary>Puts the middle of the view at an x.</summary>
    public void LookAt(float x)
    {
        View.MoveCameraTo(Math.Clamp(x, Config.BOUNDS_LEFT + View.camera_width / 2, Config.BOUNDS_RIGHT - View.camera_width / 2), 0);
        Frames(2);
    }

    /// <summary>The draggable objects of a name, oldest first.</summary>
    public List<CharacterControl> Things(string name) => Stage.FindAll<CharacterControl>().FindAll(thing => thing.name == name);

    /// <summary>The draggable object of that name which is nearest to the middle of the view.</summary>
    public CharacterControl Thing(string name) =>
        Things(name).MinBy(thing => Math.Abs(thing.Node.X - View.Node.X))
            ?? throw new KeyNotFoundException($"There is no \"{name}\" in the farm.");

    /// <summary>Sets a new object down on the main ground, and waits until it lies still.</summary>
    public CharacterControl Put(Template template, float x)
    {
        var thing = CharacterControl.Spawn(template, new(x, Config.GROUND_LEVEL - template.Prototype.Sprite.Image!.Bounds.Bottom),
            interactive: false);
        Wait(0.6);
        return thing;
    }

    /// <summary>Moves an object to an x without touching it, to spare a script the walk across the farm.</summary>
    public CharacterControl Bring(CharacterControl thing, float x)
    {
        thing.SetSavedPos(x, Config.GROUND_LEVEL + thing.height_offset);
        thing.Reset(interactive: false);
        Wait(0.6);
        return thing;
    }

    /// <summary>Picks an object up at a point where nothing else is in the way.</summary>
    public Finger Grab(CharacterControl thing)
    {
        var box = thing.Node.Need<Collider>().Bounds;
        List<Collider> hits = [];
        float[] shares = [0, -0.2f, 0.2f, -0.4f, 0.4f];
        var points = shares.SelectMany(x => shares.Select(y => box.Centre + box.Size * new Vector2(x, y)));
        var finger = Press(points.FirstOrDefault(IsOnTop, box.Centre));
        return thing.IsHeld ? finger : throw new InvalidOperationException($"\"{thing.name}\" was not picked up; its state is {thing.state}.");

        bool IsOnTop(Vector2 point)
        {
            Physics.Pick(point, hits, ColliderLayers.Thing | ColliderLayers.Tappable);
            return hits.Count > 0 && hits[0].Node == thing.Node && Camera.Main!.View.Contains(point);
        }
    }

    /// <summary>Carries an object until its middle is at a point, and keeps hold of it.</summary>
    public Finger Carry(CharacterControl thing, Vector2 to)
    {
        var finger = Grab(thing).MoveTo(to - new Vector2(0, thing.size_y / 2));
        return finger.MoveTo(Camera.Main!.ToWorld(finger.Point) + to - thing.Node.Position, 0.1).Hold(0.15);
    }

    /// <summary>Carries an object until its middle is at a point, and lets go.</summary>
    public void Drag(CharacterControl thing, Vector2 to) => Carry(thing, to).Lift();

    public void Drag(CharacterControl thing, Node to) => Drag(thing, to.Position);

    /// <summary>Lets an object go with its bottom a little above a surface or a snap point.</summary>
    public void DropOn(CharacterControl thing, Node surface, float height = 0.4f) =>
        Drag(thing, surface.Position + new Vector2(0, thing.height_offset + height));
}
