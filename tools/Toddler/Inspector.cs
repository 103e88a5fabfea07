using static CharacterControl;

namespace Toddler;

/// <summary>What must hold in the farm whatever the child does: some of it always, the rest once it has been left alone.</summary>
internal sealed partial class Inspector(Player player, Diary diary)
{
    /// <summary>Long enough for a scene change to come about.</summary>
    public const double SettlingTime = 4;

    /// <summary>A machine works off a heap piece by piece, so the time that it is given starts anew with every piece.</summary>
    private const double Patience = 20;

    private const int FramesPerLook = 20;
    private const float Deepest = Config.GROUND_LEVEL - 4;
    private const float WidthOfAPlace = 20;

    private readonly List<CharacterControl> things = [];

    public static bool IsLoose(CharacterControl thing) => thing.type is not (Kind.SNAP_POINT or Kind.PLANT or Kind.SCARECROW);

    public void Glance()
    {
        var view = player.View.Node.X;
        if (view is not (>= Config.BOUNDS_LEFT and <= Config.BOUNDS_RIGHT)) diary.Fault("the view has left the world");
        diary.Count($"place {MathF.Floor(view / WidthOfAPlace) * WidthOfAPlace}");
        foreach (var thing in Stage.FindAll(things))
        {
            var (at, scale) = (thing.Node.Position, thing.Node.LocalScale);
            var sum = at.X + at.Y + scale.X + scale.Y + thing.Node.Angle + thing.speed_x + thing.speed_y;
            if (!float.IsFinite(sum)) Report(thing, "is not finite");
            else if (at.X is < Config.BOUNDS_LEFT or > Config.BOUNDS_RIGHT || at.Y < Deepest) Report(thing, "has left the world");
            if (thing.state is STATE_SNAPPED or STATE_SNAPPING && thing.snapped_master is { } master && !Carries(master, thing))
            {
                Report(thing, $"rides on {master.name}, which does not know it");
            }
        }
    }

    /// <summary>The farm never stands wholly still, so it is enough that each complaint is absent at one moment.</summary>
    public void CheckAtRest(Action playAFrame)
    {
        var complaints = Complaints();
        var (since, population) = (diary.Seconds, things.Count);
        while (complaints.Count > 0 && diary.Seconds < since + Patience)
        {
            for (var frame = 0; frame < FramesPerLook; frame++) playAFrame();
            complaints.IntersectWith(Complaints());
            if (things.Count < population) (since, population) = (diary.Seconds, things.Count);
        }
        foreach (var (culprit, complaint) in complaints) Report(culprit, complaint);
    }

    private static bool Carries(CharacterControl master, CharacterControl rider) =>
        master.hat_object == rider || master.face_object == rider || master.character_object == rider;

    private void Report(Component culprit, string complaint)
    {
        var (node, thing) = (culprit.Node, culprit as CharacterControl);
        var path = node.Parent == Stage.Scene ? node.Name : $"{node.Parent?.Name}/{node.Name}";
        var state = thing is null ? "" : $", state {thing.state} on {thing.snapped_master?.name ?? thing.current_location?.Name}";
        if (diary.HasFaultStartingWith($"{path} {complaint}")) return;
        diary.Fault($"{path} {complaint} (at {node.X:0.00}, {node.Y:0.00}{state})");
    }
}
