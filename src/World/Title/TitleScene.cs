namespace World;

/// <summary>The first thing a player sees.</summary>
internal static class TitleScene
{
    public static void Build(Node scene)
    {
        scene.AddChild("Main Camera").Add(new Camera { Background = Color.Hex(0x7fd0f5) });
        scene.AddChild("Cow").Rig("animals/cow");
    }
}
