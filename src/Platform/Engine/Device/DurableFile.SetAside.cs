using System.Globalization;

namespace Engine;

public static partial class DurableFile
{
    /// <summary>How many set-aside copies of one file are kept: a damaged file at each start would otherwise fill the disk.</summary>
    private const int KeptAside = 3;

    /// <summary>
    /// Renames a file that cannot be used to a name of its own beside it, and returns that name; the name says whether it was
    /// damaged or could not be read. A rename reads nothing, and moves a link or a pipe as it is. Of the copies of one name set
    /// aside for one reason, the newest few are kept; the log names those removed.
    /// </summary>
    public static string SetAside(string path, FileState why = FileState.Damaged)
    {
        var mark = why == FileState.Unreadable ? ".unreadable" : ".damaged";
        var taken = AsideNumbers(path, mark);
        var number = taken.Count == 0 ? 1 : taken.Max() + 1;
        var aside = AsideName(path, mark, number);
        Take(FileStep.Rename, aside);
        if (Directory.Exists(path) && !IsLink(path)) Directory.Move(path, aside);
        else File.Move(path, aside);
        FlushFolderOf(aside);
        RemoveOldestAside(path, mark, [.. taken, number]);
        return Path.GetFileName(aside);
    }

    private static void RemoveOldestAside(string path, string mark, List<int> numbers)
    {
        numbers.Sort();
        var removed = new List<string>();
        try
        {
            foreach (var number in numbers[..^Math.Min(numbers.Count, KeptAside)])
            {
                RemoveAside(AsideName(path, mark, number));
                removed.Add(Path.GetFileName(AsideName(path, mark, number)));
            }
        }
        catch (Exception exception) when (exception.IsFileFailure())
        {
            Log.Warning($"Could not remove an old copy of {Path.GetFileName(path)} that was set aside: {exception.Message}");
        }
        if (removed.Count > 0) Log.Info($"Removed the oldest set-aside copies of {Path.GetFileName(path)}: {string.Join(", ", removed)}");
    }

    /// <summary>The numbers of the copies already set aside: 1 for the first, which has none in its name.</summary>
    private static List<int> AsideNumbers(string path, string mark)
    {
        var prefix = Path.GetFileName(path) + mark;
        var numbers = new List<int>();
        foreach (var entry in Directory.EnumerateFileSystemEntries(Path.GetDirectoryName(Path.GetFullPath(path))!, prefix + "*"))
        {
            var suffix = Path.GetFileName(entry)[prefix.Length..];
            if (suffix == "") numbers.Add(1);
            else if (int.TryParse(suffix, NumberStyles.None, CultureInfo.InvariantCulture, out var number) && number > 1) numbers.Add(number);
        }
        return numbers;
    }

    private static string AsideName(string path, string mark, int number) =>
        number == 1 ? path + mark : string.Create(CultureInfo.InvariantCulture, $"{path}{mark}{number}");

    /// <summary>A folder that stood at the name goes as a whole; a link goes itself, and what it names stays.</summary>
    private static void RemoveAside(string aside)
    {
        if (Directory.Exists(aside) && !IsLink(aside))
        {
            Take(FileStep.Delete, aside);
            Directory.Delete(aside, recursive: true);
        }
        else Delete(aside);
    }
}
