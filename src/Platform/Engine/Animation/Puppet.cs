/*
 * Turns a clip and a time into positions, angles, scales, opacity and visibility on a root node
 * and its parts. Animator builds one, calls BeginBlend on entering a state, then Blend each frame
 * to fade the old pose out and Pose to write the result. Each wire shares its index with a slot of
 * the machine, and so with that slot's curve.
 */
namespace Engine;

/// <summary>The parts of one node that a state machine moves, with their pose at rest and the pose that a blend starts from.</summary>
internal sealed class Puppet
{
    private readonly StateMachine machine;
    private readonly Wire[] wires;
    private float blendTime;
    private float blendLeft;

    public Puppet(Node root, StateMachine machine)
    {
        this.machine = machine;
        // Parts are looked up and their rest values read only here, so the nodes must stand at
        // rest by now.
        wires = [.. machine.Slots.Select(slot => new Wire(slot.Part == "" ? root : root.Search(slot.Part), slot.Channel))];
    }

    public void BeginBlend(float seconds)
    {
        blendTime = blendLeft = seconds;
        // By ref, since a wire is a struct and a copy would lose From. Starting from Current lets
        // a blend that is cut short go on from the pose it had reached.
        foreach (ref var wire in wires.AsSpan()) wire.From = wire.Current;
    }

    public void Blend(float seconds) => blendLeft -= seconds;

    public void Pose(Clip clip, float time)
    {
        var curves = machine.CurvesOf(clip);
        // With 0.025 of 0.1 seconds left, a quarter of the old pose remains; a blend of zero
        // seconds never reaches the division.
        var old = blendLeft > 0 ? blendLeft / blendTime : 0;
        for (var i = 0; i < wires.Length; i++) wires[i].Pull(curves[i]?.At(time), old);
    }

    /// <summary>One channel of one part.</summary>
    private struct Wire(Node? part, Channel channel)
    {
        private readonly float rest = Read(part, channel);

        public float From { get; set; }

        public float Current { get; private set; } = Read(part, channel);

        public void Pull(float? keyed, float shareOfOldPose)
        {
            if (part is null) return;
            var value = keyed is not { } key ? rest : channel switch
            {
                Channel.X or Channel.Y or Channel.Turn => rest + key,
                Channel.ScaleX or Channel.ScaleY => rest * key,
                _ => key,
            };
            if (shareOfOldPose > 0 && channel != Channel.Shown)
            {
                // Turns take the short way round: from 350 to 10 the difference of 340 becomes
                // -20, so halfway stands at 0.
                var way = channel == Channel.Turn ? MathF.IEEERemainder(From - value, 360) : From - value;
                value += way * shareOfOldPose;
            }
            // Compares with the value last written, not with the node, so a change made elsewhere
            // stays until this value moves.
            if (value != Current) Write(part, Current = value);
        }

        private static float Read(Node? part, Channel channel) => part is null ? 0 : channel switch
        {
            Channel.X => part.LocalPosition.X,
            Channel.Y => part.LocalPosition.Y,
            Channel.Turn => part.LocalAngle,
            Channel.ScaleX => part.LocalScale.X,
            Channel.ScaleY => part.LocalScale.Y,
            Channel.Opacity => part.Opacity,
            _ => part.Active ? 1 : 0,
        };

        private readonly void Write(Node node, float value)
        {
            switch (channel)
            {
                case Channel.X: node.LocalPosition = node.LocalPosition with { X = value }; break;
                case Channel.Y: node.LocalPosition = node.LocalPosition with { Y = value }; break;
                case Channel.Turn: node.LocalAngle = value; break;
                case Channel.ScaleX: node.LocalScale = node.LocalScale with { X = value }; break;
                case Channel.ScaleY: node.LocalScale = node.LocalScale with { Y = value }; break;
                case Channel.Opacity: node.Opacity = value; break;
                case Channel.Shown: node.Active = value > 0; break;
            }
        }
    }
}
