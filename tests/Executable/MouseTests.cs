using Harness;
using SDL;
using TurnipHollow.Desktop;
using static SDL.SDL_EventType;

namespace Tests.Executable;

/// <summary>The mouse as the window reports it, through the event pump, to the fingers that the application reads.</summary>
public sealed class MouseTests
{
    /// <summary>
    /// Every click arrives within one long frame, as "down|up TIME X Y" in the window's pixels. Each frame of what follows is
    /// shown as the touches of that frame, in the program's points.
    /// </summary>
    [Theory]
    [InlineData("down 10 100 80, up 20 100 80, down 30 100 80, up 40 100 80",
        "0 Began 100,1000 | 0 Ended 100,1000 | 0 Began 100,1000 | 0 Ended 100,1000 | ")]
    [InlineData("down 10 100 80, up 20 100 80, down 30 700 380, up 40 700 380, down 50 900 80, up 60 900 80",
        "0 Began 100,1000 | 0 Ended 100,1000 | 0 Began 700,700 | 0 Ended 700,700 | 0 Began 900,1000 | 0 Ended 900,1000")]
    [InlineData("down 10 100 80, up 20 100 80, down 10 100 80, up 20 100 80", "0 Began 100,1000 | 0 Ended 100,1000 | ")]
    [InlineData("down 10 100 80, move 15 300 80, up 20 300 80, down 30 500 80, up 40 500 80",
        "0 Began 100,1000 | 0 Ended 300,1000 | 0 Began 500,1000 | 0 Ended 500,1000 | ")]
    public void Clicks_within_one_frame_are_taps_of_the_first_finger_one_after_another(string clicks, string frames)
    {
        var shown = "";
        Handset.Play(player =>
        {
            player.OpenScene(_ => { });
            var pump = new EventPump(new StillWindow());
            foreach (var click in clicks.Split(", ")) pump.Handle(EventOf(click.Split(' ')));
            var seen = new List<string>();
            for (var frame = 0; frame < frames.Split(" | ").Length; frame++)
            {
                player.Frame();
                seen.Add(string.Join(' ', Touches.All.ToArray().Select(t => $"{t.Index} {t.Phase} {t.Position.X:0},{t.Position.Y:0}")));
            }
            shown = string.Join(" | ", seen);
        });
        Assert.Equal(frames, shown);
    }

    private static SDL_Event EventOf(string[] words)
    {
        var (time, x, y) = (ulong.Parse(words[1]), float.Parse(words[2]), float.Parse(words[3]));
        var e = new SDL_Event();
        if (words[0] == "move")
        {
            e.motion = new() { type = SDL_EVENT_MOUSE_MOTION, timestamp = time, x = x, y = y, state = SDL_MouseButtonFlags.SDL_BUTTON_LMASK };
        }
        else
        {
            var type = words[0] == "down" ? SDL_EVENT_MOUSE_BUTTON_DOWN : SDL_EVENT_MOUSE_BUTTON_UP;
            e.button = new() { type = type, timestamp = time, x = x, y = y, button = (byte)SDLButton.SDL_BUTTON_LEFT, down = words[0] == "down" };
        }
        return e;
    }

    private sealed class StillWindow : IInputWindow
    {
        public (int Width, int Height) Size => (1920, 1080);

        public void TakeText(bool wanted) { }

        public void ToggleFullScreen() { }
    }
}
