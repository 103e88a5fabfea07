namespace World;

/// <summary>The application's scenes, by name.</summary>
public static class Scenes
{
    public const string Title = "Title";
    public const string Farm = "Farm";

    /// <summary>The load-time hook of the content.</summary>
    /// <param name="placeFramework">Puts the publisher framework's objects into the first scene.</param>
    public static void Define(Action<Node> placeFramework)
    {
        SortingLayers.Define(Layers.BackToFront, sceneryUpTo: Layers.Buildings);
        Template.Publish("Characters", [.. Animals.All, Animals.Chick]);
        Template.Publish("Food", Food.All);
        Template.Publish("Hats", Wardrobe.Hats);
        Template.Publish("Glasses", Wardrobe.Glasses);
        Template.Publish("Items", Items.All);
        Stage.Define(Farm, FarmScene.Build);
        Stage.Define(Title, scene =>
        {
            placeFramework(scene);
            TitleScene.Build(scene);
        });
    }
}
