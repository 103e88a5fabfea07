using System.Globalization;
using SDL;
using TurnipHollow.Desktop;
using TurnipHollow.Launch;

namespace TurnipHollow;

/// <summary>The executable: checks what it was given, opens the window and runs the application in it.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        try
        {
            return CommandLine.Run(arguments, Play);
        }
        catch (LaunchException refusal)
        {
            LogPrinter.Errors.Line($"Turnip Hollow: {refusal.Message}");
            return 1;
        }
        finally
        {
            LogPrinter.FlushAll();
        }
    }

    private static void Play(LaunchOptions options)
    {
        Log.Written += LogPrinter.Standard.Print;
        AppDomain.CurrentDomain.UnhandledException += (_, _) => LogPrinter.FlushAll();
        // The data folder is claimed last, so that a refused launch leaves nothing on disk.
        var settings = SettingsFile.Load(options.SettingsFile);
        using var display = new Display();
        using var window = Window.Open();
        using var folder = DataFolder.Claim(options.DataFolder);
        using var loop = new FrameLoop();

        Log.Info($"Drawing with {window}.");
        Startup.Start(new DeviceSetup
        {
            DataFolder = folder.FullPath,
            Unwritable = folder.Unwritable,
            Settings = settings,
            LaunchLink = options.Link,
            Language = CultureInfo.CurrentUICulture is { Name: not "" } culture ? culture.TwoLetterISOLanguageName : "en",
            MemoryMegabytes = SDL3.SDL_GetSystemRAM(),
            Clipboard = new SystemClipboard(),
        });
        // Behind the loading screen is the one moment at which nobody sees the old scene's memory being given back.
        Stage.SceneUnloaded += _ =>
            MainThread.Post(() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true));
        window.Show();
        using (new Speaker()) loop.Run(window);
        App.Quit();
    }
}
