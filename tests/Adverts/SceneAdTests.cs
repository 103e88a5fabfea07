/*
 * Covers the adverts that belong to a scene rather than to a request from the game: the start
 * panel on the title scene and the in-game units on a board. The tests open and leave scenes, then
 * check what was asked for, counted and logged. The first one plays without a configuration from
 * the rig, the others set up the House network.
 */
using Engine.UI;
using Harness;
using Orbano;
using World;
using static Tests.Adverts.AdRig;

namespace Tests.Adverts;

public sealed class SceneAdTests : IDisposable
{
    private readonly AdRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void As_shipped_a_player_meets_the_start_panel_on_the_title_scene_only() => Handset.Play(player =>
    {
        player.WaitUntil(() => player.Sees("Rocket Ride"));
        player.Wait(2);
        AssertGameIsFree();
        // With both timeouts below zero, no keyword is refused for coming too early, and the scene
        // banner is left as the only one without an advert.
        AdServices.forced_ads_timeout = AdServices.forced_location_branch_end_timeout = -1;
        Assert.Equal([AdLocation.KEYWORD_SCENE_BANNER],
            AdLocation.all_locations.Where(keyword => !AdServices.CanShowAd(keyword, skipNoFill: true)));

        player.OpenScene(_ => { });
        Assert.Null(Stage.Find("HousePanel"));
        // Ten updates must be able to run without allocating. One clean round out of three is
        // enough, so one-off allocations in an earlier round do no harm.
        Assert.Contains(Enumerable.Range(0, 3), _ => AllocatedByFrames() == 0);

        player.Open(Scenes.Title);
        player.WaitUntil(() => player.Sees("Teddy's Picnic"));

        static long AllocatedByFrames()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 10; i++) AdServices.Update();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }
    });

    /// <summary>
    /// One load and one show over the whole stay prove that the panel is not requested again each
    /// frame. The click is pinged, but the game neither pauses nor loses its sound.
    /// </summary>
    [Fact]
    public void The_panel_is_asked_for_once_and_a_click_on_it_is_only_counted() => rig.Network(House).Ad(House, "panel", "start_panel").Run(player =>
    {
        player.Wait(1);
        player.Click("Rocket Ride");
        player.Wait(1);
        AssertGameIsFree();
        Assert.Equal("click load show", rig.PingedActions(player));
    });

    /// <summary>
    /// The only advert for start_panel is disabled, so each visit to the title scene finds nothing.
    /// The count goes from 1 to 2 by leaving and coming back, however many frames pass in between.
    /// </summary>
    [Fact]
    public void A_start_panel_without_adverts_is_reported_once_a_visit_and_not_once_a_frame() =>
        rig.Network(House).Ad(House, "video").Add("ads", """{"keyword": "start_panel", "ad": [{"enabled": false}]}""").Run(player =>
        {
            Assert.Equal(1, Reports());
            player.OpenScene(_ => { });
            player.Open(Scenes.Title);
            player.Wait(1);
            Assert.Equal(2, Reports());

            int Reports() => player.Log.Count(line => line.Text == "App config does not contain any enabled ads for 'start_panel' keyword");
        });

    [Theory]
    [InlineData("Sprite")]
    [InlineData("UI")]
    public void An_in_game_unit_asks_for_an_advert_and_passes_on_taps(string renderType) => rig.Network(House).Ad(House, "interstitial", "in_game").Run(player =>
    {
        var unit = new InGameAdUnit { AdRenderType = Enum.Parse<InGameAdUnit.RenderType>(renderType) };
        var taps = 0;
        unit.InteractEvent += _ => taps++;
        player.OpenScene(scene =>
        {
            var board = scene.AddChild("Billboard");
            // The placeholder is set before the unit joins the scene, so the unit has it from its
            // first moment and can hide it.
            unit.Placeholder = board.AddChild("Placeholder").Rig("items/ball");
            board.Add(unit);
            // Both render types need a surface that can be hit: a filled box on a canvas for UI, a
            // collider for Sprite. The click handler sits on that surface and not on the unit's
            // own node.
            var surface = renderType == "UI"
                ? Canvas.InWorld(board.AddChild("Canvas"), new(2, 2), SortingLayers.Default).Box(Color.White).Fill().Node
                : board.Add(new BoxCollider { Box = new(-1, -1, 1, 1), Layers = 1 }).Node;
            surface.Add<InGameAdUnitClickHandler>();
        });
        Assert.Equal((AdServices.STATE_ENABLED, false), (AdServices.state, unit.Placeholder!.Sprite.Visible));
        Assert.Same(unit, Assert.Single(AdServices.GetInGameAdUnits()));
        // No call to Show comes before this: the advert was requested by the unit itself. It has
        // to be closed before taps can reach the board.
        player.Click(AwaitAdvert(player).CloseButton);

        // Of four taps only the first counts. The second lands beside the board, the third comes
        // with HandleClick off, and the fourth with HandleClick on again but InteractableUnit off.
        player.Tap(Vector2.Zero);
        player.Tap(new Vector2(3, 0));
        unit.HandleClick = false;
        player.Tap(Vector2.Zero);
        (unit.HandleClick, unit.InteractableUnit) = (true, false);
        player.Tap(Vector2.Zero);
        Assert.Equal(1, taps);

        unit.Node.Active = false;
        Assert.Empty(AdServices.GetInGameAdUnits());
    });
}
