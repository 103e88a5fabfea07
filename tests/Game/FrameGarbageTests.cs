using Android.Tools;
using Harness;
using SkiaSharp;

namespace Tests.Game;

/// <summary>Counts what one thread allocates, which other tests' runs could disturb however it is counted.</summary>
[CollectionDefinition(nameof(FrameGarbageTests), DisableParallelization = true)]
public sealed class OneThreadCounted;

[Collection(nameof(FrameGarbageTests))]
public sealed class FrameGarbageTests
{
    /// <summary>
    /// Also while the tools library has yet to answer, as on a busy machine, where its thread gets its turn long after the frames
    /// that wait for it; and while the runs of other tests end, as in a full run of the suite, where each one that the collector
    /// takes away makes the runtime empty the cache of its type checks, for whichever thread checks a type next to fill again.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void Idle_scrolling_and_dragging_frames_allocate_nothing(bool libraryIsSlow, bool othersEnd)
    {
        using var turn = new SemaphoreSlim(0);
        using var ended = new SemaphoreSlim(0);
        var over = false;
        var others = new Thread(() =>
        {
            for (turn.Wait(); !over; turn.Wait())
            {
                Handset.RunApart(static () => { });
                // A loaded machine collects often, and a collection is what takes a finished run away.
                for (var i = 0; i < 3; i++)
                {
                    GC.Collect();
                    GC.WaitForPendingFinalizers();
                }
                ended.Release();
            }
        });
        others.Start();

        try
        {
            using var handset = new Handset { BeforeStart = () => ToolsLibrary.Stalls = libraryIsSlow };
            handset.Run(player =>
            {
                player.OpenFarm();
                using var surface = SKSurface.Create(new SKImageInfo(64, 36));
                var frames = 0;
                Assert.All(Garbage.OfOrdinaryFrames(player, () =>
                {
                    App.Draw(surface, 64, 36);
                    if (othersEnd && ++frames % Garbage.Frames == 0)
                    {
                        turn.Release();
                        ended.Wait();
                    }
                }), counted => Assert.Equal(0, counted.Bytes));
            });
        }
        finally
        {
            over = true;
            turn.Release();
            others.Join();
        }
    }
}
