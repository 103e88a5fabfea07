namespace Engine.UI;

/// <summary>Hands a frame's touches, wheel and keys to the widgets, before the world sees them.</summary>
internal static class InputRouter
{
    /// <summary>In screen pixels: generous, because a small child's tap wanders.</summary>
    private const float DragThreshold = 20;

    private static readonly Grip[] grips = [.. Enumerable.Range(0, Touches.MostFingers).Select(_ => new Grip())];

    public static void Route()
    {
        Keyboard.Advance();
        Wheel.Advance();
        foreach (var touch in Touches.All) Guard.Run(static touch => grips[touch.Index].Follow(touch), touch);
        foreach (var stroke in Keyboard.Strokes) Guard.Run(static stroke => InputField.Focused?.Take(stroke), stroke);
        if (Wheel.Notches != Vector2.Zero) Canvas.WidgetAt(Wheel.Position)?.Enclosing<ScrollView>()?.Roll(Wheel.Notches);
    }

    private static bool IsLive(Widget widget) => widget is { IsRunning: true, Canvas.TakesInput: true };

    /// <summary>What one finger holds: a control until it starts to drag, and then whatever takes the drag.</summary>
    private sealed class Grip
    {
        private Control? pressed;
        private Widget? draggable;
        private Vector2 landing;
        private Drag? drag;

        public void Follow(Touch touch)
        {
            if (touch.Phase == TouchPhase.Began)
            {
                Land(touch);
                return;
            }
            if (pressed is not null && !IsLive(pressed)) LetGo();
            if (draggable is not null) Pull(draggable, touch);
            pressed?.IsPressed = pressed.Contains(touch.Position);
            if (touch.Phase == TouchPhase.Ended && LetGo() is { } control) control.Click();
        }

        private void Land(Touch touch)
        {
            var hit = Canvas.WidgetAt(landing = touch.Position);
            (pressed, draggable, drag) = (hit?.Enclosing<Control>() is { Interactable: true } control ? control : null, hit, null);
            while (draggable is { TakesDrags: false }) draggable = draggable.Parent;
            if (hit is not null) Touches.Claim(touch.Index);
            if (InputField.Focused != pressed) InputField.Focused?.Blur();
            // A finger that catches a racing list has not chosen the row that happened to be under it.
            if (draggable is ScrollView view && view.Catch()) pressed = null;
            if (pressed?.Canvas is { } canvas) pressed.Press(canvas.FromScreen(landing));
        }

        private void Pull(Widget widget, Touch touch)
        {
            var live = IsLive(widget);
            if (live && (drag is not null || Vector2.Distance(touch.Position, landing) > DragThreshold))
            {
                var position = widget.Canvas!.FromScreen(touch.Position);
                var before = drag ?? Begin(widget);
                widget.RaiseDragged((drag = new(before.Start, position, position - before.Position)).Value);
            }
            if (live && touch.Phase != TouchPhase.Ended) return;
            draggable = null;
            if (drag is { } last && widget.Exists()) widget.RaiseDragEnded(last);
        }

        private Drag Begin(Widget widget)
        {
            LetGo();
            var start = widget.Canvas!.FromScreen(landing);
            var first = new Drag(start, start, Vector2.Zero);
            widget.RaiseDragBegan(first);
            return first;
        }

        /// <summary>Returns the control if the finger was still on it.</summary>
        private Control? LetGo()
        {
            var held = pressed is { IsPressed: true, Interactable: true } ? pressed : null;
            pressed?.IsPressed = false;
            pressed = null;
            return held;
        }
    }
}
