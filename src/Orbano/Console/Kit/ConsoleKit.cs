using Engine.UI;
using static Orbano.Utils.Debug.Console.ConsoleTheme;

namespace Orbano.Utils.Debug.Console;

/// <summary>The widgets that every tab is made of, in the console's look. Each returns the new child.</summary>
public static class ConsoleKit
{
    extension(Widget parent)
    {
        public Label Text(string text = "") => parent.Label(text, FontSize, Ink);

        /// <summary>A small, quiet text that explains its neighbour.</summary>
        public Label Note(string text = "") => parent.Label(text, NoteSize, Muted);

        public Label Heading(string text) => parent.Label(text, HeadingSize, Ink).Bold();

        /// <summary>A row of controls and texts.</summary>
        public Widget Line() => parent.Row(Gap);

        /// <summary>A page's first line: its title, with room on the right for the tools that are added to it.</summary>
        public Widget Toolbar(string title)
        {
            var line = parent.Line().Tall(ControlHeight);
            line.Label(title, TitleSize, Ink).Bold().Unwrapped().Growing();
            return line;
        }

        /// <summary>A column on a raised surface.</summary>
        public Box Section(string? heading = null)
        {
            var section = parent.Box(Card, Radius).AsColumn(Gap, Padding, Anchor.TopLeft);
            if (heading is not null) section.Heading(heading);
            return section;
        }

        /// <summary>One row of a list, on a raised surface.</summary>
        public Box Strip() => parent.Add(new Box()).AsStrip();

        /// <summary>A scrolling column that takes the rest of the page. Its rows go into <see cref="ScrollView.Content"/>.</summary>
        public ScrollView List() => parent.ScrollView(Gap / 2).Growing();

        public Button Tool(string text, Action? clicked = null, Color? color = null) =>
            parent.Add(new Button(), text).AsTool(text, clicked, color);

        public LampButton LampTool(string text, Action? clicked = null) => parent.Add(new LampButton(), text).AsTool(text, clicked);

        /// <summary>A dot that signals by its colour.</summary>
        public Box Lamp(Color color) => parent.Add(new Box { Color = color, Radius = 9, BlocksTouches = false }, "Lamp").Sized(18, 18);

        public InputField Field(string placeholder = "", bool password = false)
        {
            var input = Dress(parent.InputField(placeholder, password), Backdrop);
            (input.TextColor, input.FontSize, input.BorderColor) = (Ink, FontSize, Outline);
            return input;
        }

        public Toggle Switch(string text, bool isOn = false, Action<bool>? changed = null)
        {
            var toggle = parent.Toggle(text, isOn, changed).Tall(ControlHeight);
            (toggle.Label.Color, toggle.Label.FontSize, toggle.OffColor) = (Ink, FontSize, Outline);
            return toggle;
        }

        public Dropdown Choice(IReadOnlyList<string> options, int value = 0, Action<int>? changed = null)
        {
            var dropdown = Dress(parent.Dropdown(options, value, changed), ConsoleTheme.Control);
            (dropdown.Label.Color, dropdown.Label.FontSize) = (Ink, FontSize);
            return dropdown;
        }
    }

    public static T AsStrip<T>(this T box) where T : Box
    {
        (box.Color, box.Radius, box.BorderWidth) = (Card, Radius, 0);
        return box.AsRow(Gap, new Insets(Left: Padding, Top: 9, Right: 9, Bottom: 9));
    }

    public static T AsTool<T>(this T button, string text, Action? clicked = null, Color? color = null) where T : Button
    {
        Dress(button, color ?? ConsoleTheme.Control).Text = text;
        button.Label.Style = button.Label.Style with { Color = Ink, Size = FontSize, Bold = false };
        button.Clicked += clicked;
        return button.AsRow(Gap, (Padding, 0));
    }

    /// <summary>Shows a text for a while, as the answer to a tap, and then the resting one.</summary>
    public static async void Flash(this Label label, string text, double seconds, string restingText)
    {
        label.Text = text;
        await Clock.Delay(seconds);
        label.Text = restingText;
    }

    private static T Dress<T>(T control, Color color) where T : Engine.UI.Control
    {
        (control.Color, control.BorderColor) = (color, Color.Lerp(color, Color.White, 0.1f));
        (control.Radius, control.BorderWidth) = (Radius, Border);
        return control.Tall(ControlHeight);
    }
}
