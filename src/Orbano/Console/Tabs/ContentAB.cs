/*
 * Lists the configured A/B tests and assigns one to the device, either from a row or by typed
 * numbers. Both ways end in AssignTest, which hands the choice to ABTesting. The page does not
 * update its labels itself on assignment: OnUpdate compares the current ids with those last shown,
 * so changes made elsewhere appear too. The list is rebuilt whenever the configuration reports
 * that it is loaded.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The tab that shows the device's A/B test, and forces another.</summary>
public sealed class ContentAB : ConsolePage
{
    private Label current_test_id_label_text = null!, current_variant_id_label_text = null!, message = null!;
    private InputField custom_test_input_field = null!, custom_variant_input_field = null!;
    private Button custom_test_assign_button = null!;
    private Widget content = null!;
    /// <summary>
    /// The ids last written to the labels. They start at 0, which agrees with the first texts,
    /// "Test: none" and "Variant: 0".
    /// </summary>
    private int current_test, current_variant;

    public static void AssignTest(int test_id, int variant_id, string? variant_parameters) =>
        ABTesting.Assign(new() { test_id = test_id }, new() { variant_id = variant_id, parameters = variant_parameters ?? "" });

    public void InitEntries()
    {
        // The configuration can load more than once, and without this the rows would be doubled.
        content.Clear();
        foreach (var test in AppConfig.settings?.ab_tests?.tests ?? [])
        {
            if (test is null) continue;
            // A test without variants arrives with a null variant and is assigned as variant 0
            // with empty parameters.
            content.Add(new ABTestGroup(test)).ABTestAssignedEvent +=
                (chosen, variant) => AssignTest(chosen.test_id, variant?.variant_id ?? 0, variant?.parameters);
        }
        // Counts the rows actually added, so a list holding only null entries gets the note as
        // well.
        if (content.Node.Children.Count == 0) content.Note("The configuration lists no tests.");
    }

    protected override void Build()
    {
        this.Toolbar("A/B");
        var cards = this.Line();
        var current = cards.Section("Assigned").Growing();
        (current_test_id_label_text, current_variant_id_label_text) = (current.Text("Test: none"), current.Text("Variant: 0"));

        var custom = cards.Section("Assign by number").Growing(2);
        var line = custom.Line();
        (custom_test_input_field, custom_variant_input_field) = (line.Field("Test").Growing(), line.Field("Variant").Growing());
        custom_test_assign_button = line.Tool("Assign", AssignTyped, ConsoleTheme.Accent);
        custom_variant_input_field.Submitted += _ => AssignTyped();
        message = custom.Label(size: ConsoleTheme.NoteSize, color: ConsoleTheme.Yellow);
        content = this.List().Content;
    }

    protected override void OnCreate()
    {
        // Subscribes and then applies the present state by hand, because a configuration that is
        // already loaded might raise no further event.
        AppConfig.OnStateChanged += FollowConfig;
        FollowConfig(AppConfig.state);
    }

    /// <summary>
    /// The event outlives the page, and a handler left on it would be called on a destroyed page.
    /// </summary>
    protected override void OnDestroy() => AppConfig.OnStateChanged -= FollowConfig;

    protected override void OnUpdate()
    {
        // The assignment inside the text stores the new id, so the label is rewritten only on a
        // change.
        if (current_test != ABTesting.test_id) current_test_id_label_text.Text = $"Test: {current_test = ABTesting.test_id}";
        if (current_variant != ABTesting.variant_id)
            current_variant_id_label_text.Text = $"Variant: {current_variant = ABTesting.variant_id}";
        custom_test_assign_button.Interactable =
            !string.IsNullOrWhiteSpace(custom_test_input_field.Text) && !string.IsNullOrWhiteSpace(custom_variant_input_field.Text);
    }

    private void FollowConfig(int state)
    {
        if (state == AppConfig.STATE_LOADED) InitEntries();
    }

    private void AssignTyped()
    {
        // Both numbers must parse before anything is assigned; on failure the typed text stays for
        // correction.
        if (int.TryParse(custom_test_input_field.Text, out var test) && int.TryParse(custom_variant_input_field.Text, out var variant))
        {
            custom_test_input_field.Text = custom_variant_input_field.Text = message.Text = "";
            AssignTest(test, variant, null);
        }
        else message.Text = "The test and the variant must be whole numbers.";
    }
}
