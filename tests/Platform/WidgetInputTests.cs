/*
 * Drives widgets with touches, wheel turns and keys and checks the clicks, scroll offsets and text
 * that come of them. Positions are in screen units with y upwards, and (960, 540) is the centre. A
 * test lets a frame pass after building its widgets, so that they are laid out before a press is
 * aimed at a position. Callbacks add to one counter or string, which shows unwanted calls and
 * their order as well as missing ones.
 */
using Engine.UI;
using Harness;

namespace Tests.Platform;

/// <summary>What fingers, the wheel and the keyboard do to widgets.</summary>
public class WidgetInputTests
{
    [Fact]
    public void A_button_answers_a_lift_on_itself_and_keeps_the_touch_from_the_world() => Handset.Play(player =>
    {
        var (ui, clicks) = (player.OpenCanvas(), 0);
        var button = ui.Button("Go", () => clicks++).At(Anchor.Centre);
        ui.Label("Over it and beside it").At(Anchor.Centre);
        player.Frame();

        // Both touches land on the label, which neither claims the one beside the button nor keeps
        // the other from it.
        var beside = player.PressScreen(new(1060, 540));
        var finger = player.PressScreen(new(960, 540));
        Assert.Equal([false, true], Touches.All.ToArray().Select(touch => touch.IsClaimed));
        // One touch begins beside the button and ends on it, the other begins on it and ends off
        // it. A click needs both ends on the button, so neither counts.
        beside.MoveOnScreen(new(960, 540)).Lift();
        finger.MoveOnScreen(new(960, 800)).Lift();
        Assert.Equal(0, clicks);

        player.Click("Go");
        Assert.Equal(1, clicks);

        // A button hidden while it is held does not click at the lift, and one that is shown but
        // not interactable does not click either.
        finger = player.PressScreen(new(960, 540));
        button.Node.Active = false;
        finger.Lift();
        (button.Node.Active, button.Interactable) = (true, false);
        player.Click(button);
        Assert.Equal(1, clicks);
    });

    [Fact]
    public void The_top_canvas_takes_a_press_and_only_the_systems_while_paused() => Handset.Play(player =>
    {
        var (ui, taken) = (player.OpenCanvas(), "");
        // Fills a canvas with one button that writes its name, so a tap at the centre tells which
        // canvas took it.
        Node Cover(Widget root, string name) => root.Button(name, () => taken += name).Fill().Node;
        var upper = Cover(Canvas.OnScreen(Stage.Scene.AddChild("Upper"), order: 1), "upper ");
        var lower = Cover(ui, "lower ");
        // The camera goes to where the sign stands, so the canvas in the world also lies under the
        // tap. Its order of 9 does not lift it over the canvases on the screen.
        Camera.Main!.Node.X = 50;
        Cover(Canvas.InWorld(Stage.Scene.AddChild("Sign", x: 50), new(1, 1), SortingLayers.Default, order: 9), "world ");
        void Tap()
        {
            player.Frame();
            player.TapScreen(Screen.Bounds.Centre);
        }

        Tap();
        // A canvas at opacity 0 lets the press through to the one below, just as a destroyed one
        // does.
        upper.Opacity = 0;
        Tap();
        lower.Destroy();
        Tap();
        // The tap after this adds nothing: the world's button is still there but belongs to the
        // paused scene. Only the canvas under Stage.System answers.
        App.SetPaused("page", true);
        Tap();
        Cover(Canvas.OnScreen(Stage.System.AddChild("Page")), "system");
        Tap();
        Assert.Equal("upper lower world system", taken);
    });

    [Fact]
    public void A_list_follows_a_drag_glides_on_and_presses_no_row_meanwhile() => Handset.Play(player =>
    {
        var (list, pressed) = (player.OpenCanvas().ScrollView().Sized(400, 400).At(Anchor.Centre), "");
        foreach (var name in Enumerable.Range(0, 100).Select(i => $"Row {i}")) list.Content.Button(name, () => pressed += name);
        player.Frame();
        // The list spans y 340 to 740, so this tap falls below it, where rows that are clipped
        // away must not answer.
        player.TapScreen(new(960, 200));
        // Holding still before the lift leaves no speed to glide with, so the list moves by just
        // the drag, 700 - 400 = 300.
        player.PressScreen(new(960, 400)).MoveOnScreen(new(960, 700)).Hold(0.3).Lift();
        player.Wait(1);
        Assert.Equal(300, list.Scrolled.Y, 0.5);

        // Lifted in motion, the list glides past the 600 of both drags. The tap that follows stops
        // it where it is and presses no row.
        player.PressScreen(new(960, 400)).SwipeTo(new(960, 700)).Lift();
        player.Wait(0.2);
        player.TapScreen(new(960, 540));
        var caught = list.Scrolled.Y;
        player.Wait(1);
        Assert.True(caught > 700 && list.Scrolled.Y == caught && pressed == "");

        player.TurnWheel(list, 99);
        Assert.Equal(new Vector2(0, 1), list.NormalizedPosition);
        // A drag along the right edge, x 1150 in a list that ends at 1160, runs from one end of
        // the rows to the other, far more than the 620 units the finger moves.
        player.PressScreen(new(1150, 720)).MoveOnScreen(new(1150, 100)).Lift();
        Assert.Equal(Vector2.Zero, list.NormalizedPosition);
        player.Click("Row 40");
        Assert.Equal("Row 40", pressed);

        // With no content left, the offset must fall back to zero at the next frame.
        list.Content.Clear();
        player.Frame();
        Assert.Equal(Vector2.Zero, list.Scrolled);
    });

    [Fact]
    public void A_field_edits_at_the_caret_and_never_gives_a_password_away() => Handset.Play(player =>
    {
        var form = player.OpenCanvas().Column().At(Anchor.Centre);
        var (name, password, ended) = (form.InputField(), form.InputField(password: true), "");
        name.EditEnded += text => ended += $"[{text}]";
        void Press(params KeyCode[] keys) => Array.ForEach(keys, key => player.PressKey(key));

        // The emoji is two chars but goes with one Backspace. Home and a second Backspace change
        // nothing, Delete takes the c, and Right puts the caret between o and w.
        player.Type(name, "cow🐄");
        Press(KeyCode.Backspace, KeyCode.Home, KeyCode.Backspace, KeyCode.Delete, KeyCode.Right);
        // Pasted into one line, the line break becomes a blank, and the null and the last break
        // vanish: "oa bw". Shift and End then select the w, which Cut moves to the clipboard.
        Clipboard.Text = "a\r\nb\0\n";
        Press(KeyCode.Paste);
        player.PressKey(KeyCode.End, shift: true);
        Press(KeyCode.Cut, KeyCode.Enter, KeyCode.Tab);
        Assert.Equal(("[oa b]", "w"), (ended, Clipboard.Text));

        // Typed without naming a field: Tab has moved on to the password. Copying there leaves the
        // clipboard as it was.
        player.Type("secret");
        Press(KeyCode.SelectAll, KeyCode.Copy);
        Assert.Equal(("secret", "w"), (password.Text, Clipboard.Text));

        // A tap at the left edge puts the caret before the first letter. The tap in the corner
        // then ends the edit, and later typing goes nowhere.
        player.TapScreen(new(name.ScreenBounds.Left + 5, name.Node.Y));
        player.Type("g");
        player.TapScreen(Vector2.One);
        player.Type("lost");
        Assert.Equal(("[oa b][goa b]", "goa b", false), (ended, name.Text, Keyboard.WantsText));
    });

    [Fact]
    public void Choices_report_what_the_user_changes_and_an_open_list_shields_the_page() => Handset.Play(player =>
    {
        var (form, changes) = (player.OpenCanvas().Row().At(Anchor.Bottom), "");
        var toggle = form.Toggle("Sound", changed: on => changes += on);
        var dropdown = form.Dropdown(["Name", "Date"], changed: index => changes += index);
        (toggle.IsOn, dropdown.Value) = (true, 1);

        // Opens the list, as Date is the chosen value set by code, which reported no change. The
        // click on the toggle then only closes the list.
        player.Click("Date");
        player.Click(toggle);
        Assert.False(player.Sees("Name"));
        player.Click("Date");
        player.Click("Name");
        player.Click("Sound");
        // Choosing Name reports index 0, and the toggle, set on by code, reports False. Nothing
        // else was reported.
        Assert.Equal("0False", changes);
    });
}
