/*
 * Builds the test advert and connects its buttons to the controller. TestAdsController creates an
 * instance from the template and writes the advert's type and location into the two labels that
 * TestAdsReferences exposes. A button press goes through TestAdsEvents to the controller's
 * CloseAd, with true or false for completion.
 */
using Engine.UI;

namespace Orbano;

/// <summary>The look of the full-screen test advert.</summary>
public static class TestAdTemplate
{
    private const float BUTTON_HEIGHT = 104;

    public static Template Template { get; } = new("TestAd", node =>
    {
        var card = Canvas.OnScreen(node).Box(Theme.Muted).Fill().Box(Theme.Paper, radius: 56, border: 6).At(Anchor.Centre).Wide(1000)
            .AsColumn(24, 70);
        card.Label("Test advert", 80).Bold().Centred();
        // The names of the arguments matter: the constructor takes the location first, but the
        // rows are built in the order written here, so the type stands above the location.
        node.Add(new TestAdsReferences(textAdTypeName: Line(card, "Type"), textAdLocationName: Line(card, "Location")));

        var answers = card.Row(30, new(Top: 30));
        answers.Button("Close, completed", TestAdsEvents.CloseCompleted, Color.Hex(0x7cc653)).Tall(BUTTON_HEIGHT).Growing();
        answers.Button("Close, not completed", TestAdsEvents.CloseNotCompleted).Tall(BUTTON_HEIGHT).Growing();
    });

    /// <summary>
    /// Returns the empty value label, not the caption.
    /// </summary>
    private static Label Line(Widget card, string caption)
    {
        var row = card.Row(30);
        row.Label(caption, 44, Theme.Muted).Aligned(Anchor.Right).Wide(340);
        return row.Label(size: 44).Bold().Plain().Growing();
    }
}

/// <summary>The two labels of a test advert.</summary>
public sealed class TestAdsReferences(Label textAdLocationName, Label textAdTypeName) : Component
{
    public Label textAdLocationName { get; } = textAdLocationName;

    public Label textAdTypeName { get; } = textAdTypeName;
}

/// <summary>What the two buttons of a test advert do.</summary>
public static class TestAdsEvents
{
    public static void CloseCompleted() => TestAdsController.instance?.CloseAd(true);

    public static void CloseNotCompleted() => TestAdsController.instance?.CloseAd(false);
}
