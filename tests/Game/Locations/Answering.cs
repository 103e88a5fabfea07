using Harness;

namespace Tests.Game;

internal static class Answering
{
    /// <summary>
    /// Taps each part where it stands and checks that it answers at once in its voice, and that what shows the answer moves:
    /// the part itself, or another when one is given.
    /// </summary>
    public static void EachAnswers(this Player player, params (Node Part, string Voice, Node? Moving)[] parts)
    {
        foreach (var (part, voice, moving) in parts)
        {
            player.LookAt(part.Position.X);
            player.Wait(0.3);
            player.Sounds.Clear();
            player.Tap(part);
            player.Wait(0.15);
            Assert.True(player.Sounds.Contains(voice), $"{part.Name} of {part.Parent?.Name} is silent.");
            Assert.NotEqual(Vector2.One, (moving ?? part).LocalScale);
        }
    }
}
