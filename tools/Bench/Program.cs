/*
 * Runs the benchmarks and prints one table of their figures, or with --scenery only that check,
 * whose count of failures becomes the exit code.
 */
using Bench;
using Harness;

if (args is ["--scenery"]) return SceneryCheck.Run();
var table = new Table();
using (var easel = Easel.TryOpen())
{
    if (easel is null) Console.WriteLine("Without a screen with OpenGL, only the updates are measured.");
    else StartBench.Measure(table);

    using var handset = new Handset();
    handset.RunHere(player =>
    {
        if (easel is not null) new DrawingBench(player, easel, table).Measure();
        new UpdateBench(player, table).Measure();
    });
}
table.Print();
return 0;
