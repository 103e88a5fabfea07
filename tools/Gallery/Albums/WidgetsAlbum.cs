/*
 * Builds a scene of its own out of widgets, then types into a field and opens a dropdown for two
 * pictures. Take makes the panels and passes each to the method that fills it: Form, List and
 * Pictures on a screen canvas, Shelf on a canvas that stands in the world. The typing and clicking
 * come after OpenScene, as they look for widgets that the builders have made.
 */
using Engine.UI;

namespace Gallery;

/// <summary>A sample of every widget.</summary>
internal sealed class WidgetsAlbum : Album
{
    protected override void Take()
    {
        Player.OpenScene(scene =>
        {
            var ui = Canvas.OnScreen(scene.AddChild("Screen"));
            Form(ui.Box(Theme.Paper, radius: 28, border: 5).At(Anchor.TopLeft, 40, -40).Wide(760).AsColumn(spacing: 16, padding: 30));
            List(ui.Box(Color.White, radius: 20, border: 3).At(Anchor.Top, 160, -40).Sized(560, 690).ScrollView(8, 12).Fill(4));
            Pictures(ui.Row(spacing: 60).Dock(Anchor.Bottom, 40).Tall(260));
            Shelf(Canvas.InWorld(scene.AddChild("Shelf", 9.4f, 0.8f), new(4, 6), SortingLayers.Default));
            scene.AddChild("Number", 9.4f, 5.3f).Add(new WorldText { Text = "3", FontSize = 2 });
        });
        Player.Type(Stage.FindAll<InputField>()[0], "Farmer Joan");
        // Home with shift is the usual way to select back to the start, so the picture can show a
        // selection as well as the text.
        Player.PressKey(KeyCode.Home, shift: true);
        Snap("typing");
        // The dropdown starts at value 1, so "Date" is the text it shows, and clicking that opens
        // it.
        Player.Click("Date");
        Snap("choosing");
    }

    private static void Form(Widget panel)
    {
        panel.Label("Every widget", 48).Bold().Centred();
        // Bold is nested inside the colour here to try both tags together, and the text is long
        // enough to wrap.
        panel.Label("Some <b>bold</b>, some <color=#ef5b4c>red <b>and bold</b></color>, and enough words that the line has to wrap.");
        // The opposite case: wrapping is off, so the line shows what happens to text that doesn't
        // fit.
        panel.Label("A line that is much too long for the room that it has been given here").Unwrapped();
        var buttons = panel.Row(spacing: 16);
        buttons.Button("OK");
        buttons.Button("Growing", color: Theme.Accent).Growing();
        buttons.Button("Unusable").Interactable = false;
        var choices = panel.Row(spacing: 30);
        choices.Toggle("On", isOn: true);
        choices.Toggle("Off");
        choices.Spacer();
        choices.Dropdown(["Name", "Date", "Colour"], value: 1);
        panel.InputField("User name");
        panel.InputField("Password", password: true).Text = "turnips";
        panel.InputField("Placeholder");
    }

    private static void List(ScrollView view)
    {
        // Twenty rows give the view something to scroll. Each third one, from 3 to 18, has the
        // longer text, so rows of different heights are mixed.
        for (var i = 1; i <= 20; i++)
        {
            var row = view.Content.Box(Color.Hex(0xdff5f7), radius: 12).AsRow(spacing: 8, padding: 10);
            row.Label(i % 3 == 0 ? $"Row {i} has a longer text, which wraps" : $"Row {i}").Growing();
            row.Button("Copy");
        }
    }

    private static void Pictures(Widget row)
    {
        row.Figure("animals/cow").Wide(300);
        row.Figure("animals/pig").Wide(300).Node.Opacity = 0.5f;
        row.PictureButton("ui/play_button").Sized(220, 220);
        // The same sheet is made twice with an apple as its mask, first plain and then inverted,
        // so the two can be compared side by side.
        foreach (var inverted in (bool[])[false, true])
        {
            var sheet = row.Box(Theme.Muted).Wide(360);
            (sheet.Mask, sheet.MaskInverted) = (sheet.Figure("food/apple").Fill(20), inverted);
        }
    }

    private static void Shelf(Widget canvas)
    {
        var view = canvas.Box(Theme.Paper, radius: 24, border: 6).Fill().ScrollView(10, 12).Fill(8);
        // The hats come from the art's keys, so a new drawing under that folder appears here with
        // no change to the code.
        foreach (var hat in Art.Keys.Where(key => key.StartsWith("hats/", StringComparison.Ordinal)))
        {
            view.Content.PictureButton(hat).Tall(160);
        }
    }
}
