namespace Engine.UI;

/// <summary>Short ways to add each kind of widget under another. Each returns the new child.</summary>
public static class Adding
{
    extension(Widget parent)
    {
        public Widget Group(string name = "Group") => parent.Add(new Widget(), name);

        public Widget Row(float spacing = 0, Insets padding = default, Anchor align = Anchor.Left) =>
            parent.Group("Row").AsRow(spacing, padding, align);

        public Widget Column(float spacing = 0, Insets padding = default, Anchor align = Anchor.Top) =>
            parent.Group("Column").AsColumn(spacing, padding, align);

        /// <summary>Takes up the spare length of a stack.</summary>
        public Widget Spacer() => parent.Group("Spacer").Growing();

        public Box Box(Color color, float radius = 0, float border = 0) =>
            parent.Add(new Box { Color = color, Radius = radius, BorderWidth = border });

        public Image Image(Sprite? sprite) => parent.Add(new Image { Sprite = sprite });

        /// <summary>A whole drawing with its parts, such as "animals/cow".</summary>
        public Figure Figure(string drawing) => parent.Add(new Figure()).Showing(drawing);

        public Label Label(string text = "", float size = Theme.FontSize, Color? color = null) =>
            parent.Add(new Label { Text = text, FontSize = size, Color = color ?? Theme.Ink });

        public Button Button(string text, Action? clicked = null, Color? color = null)
        {
            var button = parent.Add(new Button { Height = Theme.ControlHeight, Color = color ?? Theme.Button }, text);
            button.Text = text;
            button.Clicked += clicked;
            return button;
        }

        /// <summary>A button that is nothing but a drawing, which squashes under the finger. Give it a size.</summary>
        public Button PictureButton(string drawing, Action? clicked = null)
        {
            var button = parent.Add(new Button { Color = Color.Clear }, drawing[(drawing.LastIndexOf('/') + 1)..]);
            button.Face = button.Figure(drawing).Fill();
            button.Clicked += clicked;
            return button;
        }

        public Toggle Toggle(string text, bool isOn = false, Action<bool>? changed = null)
        {
            var toggle = parent.Add(new Toggle { IsOn = isOn }, text);
            toggle.Label.Text = text;
            toggle.Changed += changed;
            return toggle;
        }

        public InputField InputField(string placeholder = "", bool password = false) =>
            parent.Add(new InputField { Placeholder = placeholder, IsPassword = password });

        public Dropdown Dropdown(IReadOnlyList<string> options, int value = 0, Action<int>? changed = null)
        {
            var dropdown = parent.Add(new Dropdown());
            (dropdown.Options, dropdown.Value) = (options, value);
            dropdown.Changed += changed;
            return dropdown;
        }

        /// <summary>A view whose <see cref="ScrollView.Content"/> is a column.</summary>
        public ScrollView ScrollView(float spacing = 0, Insets padding = default)
        {
            var view = parent.Add(new ScrollView());
            view.Content.AsColumn(spacing, padding);
            return view;
        }
    }
}
