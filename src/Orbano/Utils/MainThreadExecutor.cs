using System.Collections.Concurrent;
using Orbano.Logging;

namespace Orbano;

/// <summary>Runs actions from any thread in the main thread's next frame, in order. Early ones wait for the first scene.</summary>
public sealed class MainThreadExecutor : Component
{
    public const int MAX_WAITING_ACTIONS = 4096;

    private static readonly ConcurrentQueue<Action> actions = new();

    public static MainThreadExecutor? Instance { get; private set; }

    public static void Execute(Action action)
    {
        if (actions.Count < MAX_WAITING_ACTIONS) actions.Enqueue(action);
        else PimoLogger.LogWarning("MainThreadExecutor: too many actions are waiting; one was dropped.");
    }

    internal static void InitAfterFirstScene() => Stage.SceneLoaded += Init;

    /// <summary>An action that throws ends the frame's round; the rest run in the next.</summary>
    protected override void OnUpdate()
    {
        for (var left = MAX_WAITING_ACTIONS; left > 0 && actions.TryDequeue(out var action); left--) action();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private static void Init(string firstScene)
    {
        Stage.SceneLoaded -= Init;
        Instance = Stage.Kept.AddChild("[MainThreadExecutor]").Add<MainThreadExecutor>();
    }
}
