/*
 * Runs a range of seeds through Playtime.Run, several at a time, and prints each diary as its seed
 * ends. The tallies of all seeds are then added up by name, and the exit code is 1 if there was a
 * fault, otherwise 0.
 */
using System.Collections.Concurrent;
using System.CommandLine;
using Toddler;

var first = new Option<int>("--from") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
var seeds = new Option<int>("--seeds") { Description = "How many seeds.", DefaultValueFactory = _ => 4 };
var minutes = new Option<double>("--minutes") { Description = "Simulated minutes a seed.", DefaultValueFactory = _ => 10 };
var sittings = new Option<int>("--sittings") { Description = "Starts of the application a seed.", DefaultValueFactory = _ => 3 };
var cores = new Option<int>("--cores") { Description = "Seeds at a time.", DefaultValueFactory = _ => 4 };
var memory = new Option<bool>("--memory") { Description = "Weighs the heap at every inspection; for one seed at a time." };

var command = new RootCommand("Lets a seeded toddler loose on the game, and lists what it breaks.")
{
    first, seeds, minutes, sittings, cores, memory,
};
command.SetAction(given =>
{
    var diaries = new ConcurrentBag<Diary>();
    var range = Enumerable.Range(given.GetValue(first), given.GetValue(seeds));
    // Without buffering a worker takes one seed at a time, so none waits behind a long play while
    // another worker is idle.
    var oneByOne = Partitioner.Create(range, EnumerablePartitionerOptions.NoBuffering);
    Parallel.ForEach(oneByOne, new ParallelOptions { MaxDegreeOfParallelism = given.GetValue(cores) }, seed =>
    {
        var diary = Playtime.Run(seed, given.GetValue(minutes), given.GetValue(sittings), given.GetValue(memory) ? Weigh : null);
        // A diary without faults prints as nothing.
        Console.Write(diary);
        diaries.Add(diary);
    });

    // Sums each name over the seeds: 3 pauses in one diary and 5 in another make "pause 8".
    var tally = diaries.SelectMany(diary => diary.Tally).GroupBy(entry => entry.Key, entry => entry.Value).OrderBy(entry => entry.Key);
    var faults = diaries.Sum(diary => diary.Faults.Count);
    Console.WriteLine(string.Join(", ", tally.Select(entry => $"{entry.Key} {entry.Sum()}")));
    Console.WriteLine($"{diaries.Sum(diary => diary.Seconds) / 3600:0.00} hours over {diaries.Count} seeds: {faults} faults");

    // A run that hangs would keep the process alive.
    Environment.Exit(Math.Sign(faults));
});
// Help and parsing errors return through here; a finished run has already left through
// Environment.Exit.
return command.Parse(args).Invoke();

// Collects first, so that the figure leaves out garbage. The heap belongs to the whole process, so
// seeds played alongside would be weighed too.
static void Weigh(Player player) => Console.WriteLine(
    $"{Clock.FrameCount * Player.FrameTime / 60,5:0} min {Stage.FindAll<CharacterControl>().Count,5} objects "
    + $"{Stage.FindAll<Component>().Count,6} components {GC.GetTotalMemory(forceFullCollection: true) / 1024,7} KB");
