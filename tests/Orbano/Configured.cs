using Harness;
using Orbano;

namespace Tests.Framework;

/// <summary>Runs of the application with a configuration of the test's own.</summary>
internal static class Configured
{
    /// <summary>The script starts before the configuration, which holds these <paramref name="settings"/>, is installed.</summary>
    public static void RunWith(this Handset handset, string settings, Action<Player> script)
    {
        var rig = handset.BeforeStart;
        handset.BeforeStart = () =>
        {
            Embedded.Replace(AppConfig.CONFIG_FILE_NAME_ANDROID, $$"""{"info": {"country": "DE"}, "settings": { {{settings}} } }""");
            rig?.Invoke();
        };
        handset.Run(script);
        handset.BeforeStart = rig;
    }

    public static void WaitForConfig(this Player player) => player.WaitUntil(() => AppConfig.info is not null);
}
