/*
 * Builds the whole farm under one scene node. The Farm is made before the ground, the backdrop and
 * the places, since they put their nodes into the scene through it, take its camera or fill in its
 * locations.
 */
using Orbano;

namespace World;

/// <summary>The farm, from west to east.</summary>
internal static class FarmScene
{
    /// <summary>The main ground has one gap, where the lake and the mud pond take over.</summary>
    private const float GapFrom = -72, GapUntil = -44;

    private const float Overhang = 20;
    private const float GroundDepth = 50;

    public static void Build(Node scene)
    {
        scene.AddChild(nameof(SceneFPSTracker)).Add<SceneFPSTracker>();
        var farm = new Farm(scene);
        MainGround(farm);
        Backdrop.Build(scene, farm.Camera.Node.Need<Camera>(), farm.Camera);
        Buttons.AddHome(farm);

        Wood.Build(farm);
        Lake.Build(farm);
        MudPond.Build(farm);

        WashYard.Build(farm);
        SheepYard.Build(farm);
        CowBarn.Build(farm);
        Orchard.Build(farm);
        HenHouse.Build(farm);
        KitchenGarden.Build(farm);

        CampKitchen.Build(farm);

        // What each of the first two calls returns goes into the next one, so these three keep
        // this order.
        var fuel = FuelStation.Build(farm);
        var trucks = Garage.Build(farm, fuel);
        PaintShop.Build(farm, trucks);

        Cafe.Build(farm);
        MarketPlace.Build(farm);
        TownSquare.Build(farm);

        Surprises.Build(farm);
    }

    private static void MainGround(Farm farm)
    {
        // The parent lies at ground level, so pieces added at its own y of 0 have their surface
        // there.
        var ground = farm.Locations.MAIN_GROUND = farm.Scene.AddChild("Background_Cont", y: Farm.GroundLevel);
        ground.AddGround(Config.BOUNDS_LEFT - Overhang, GapFrom, thickness: GroundDepth);
        ground.AddGround(GapUntil, Config.BOUNDS_RIGHT + Overhang, thickness: GroundDepth);
    }
}
