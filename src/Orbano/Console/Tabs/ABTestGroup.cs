/*
 * Shows one A/B test as a row, with its variants in a column that starts folded. A press on a
 * variant's button raises that row's event, which the group passes on together with its test, so a
 * listener needs to subscribe only to the group. A test without variants offers its own assign
 * button instead.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>One configured test, which unfolds into its variants.</summary>
public sealed class ABTestGroup(AppConfigABTest ab_test) : Widget
{
    /// <summary>
    /// Stays unset for a test without variants; only Expand uses it, and that is reachable only
    /// through this button.
    /// </summary>
    private LampButton expand_button = null!;
    private Widget expanded_group_object = null!;

    /// <summary>The variant is null for a test that has none.</summary>
    public event Action<AppConfigABTest, AppConfigABTestVariant?>? ABTestAssignedEvent;

    protected override void Build()
    {
        var variants = ab_test.variants ?? [];
        var head = this.AsColumn(ConsoleTheme.Gap / 2).Strip();
        head.Text($"Test {ab_test.test_id}, countries: {ab_test.enabled_countries}, "
            + $"share: {ab_test.percentage:P2}, variants: {variants.Count}").Plain().Growing();
        if (variants.Count == 0) head.Tool("Assign Test", () => ABTestAssignedEvent?.Invoke(ab_test, null), ConsoleTheme.Accent);
        else expand_button = head.LampTool("+", Expand).Wide(96);

        expanded_group_object = this.Column(ConsoleTheme.Gap / 2, new(Left: 48)).Hidden();
        // OfType drops null entries, which would otherwise fail in the row's Build.
        foreach (var variant in variants.OfType<AppConfigABTestVariant>())
        {
            expanded_group_object.Add(new ABTestVariantGroup(variant)).ABTestVariantAssignedEvent +=
                chosen => ABTestAssignedEvent?.Invoke(ab_test, chosen);
        }
    }

    private void Expand()
    {
        // The exclusive or flips the flag and yields the new value, so the sign and colour
        // describe the state after the press.
        var entry_expanded = expanded_group_object.Node.Active ^= true;
        expand_button.Show(entry_expanded ? "-" : "+", entry_expanded ? new(0.5f, 0.5f, 0.5f) : Color.White);
    }
}

/// <summary>One variant's row.</summary>
public sealed class ABTestVariantGroup(AppConfigABTestVariant ab_test_variant) : Box
{
    public event Action<AppConfigABTestVariant>? ABTestVariantAssignedEvent;

    protected override void Build()
    {
        this.AsStrip().Text($"Variant {ab_test_variant.variant_id}").Wide(210);
        this.Note(ab_test_variant.parameters ?? "").Plain().Unwrapped().Growing();
        this.Tool("Assign Variant", () => ABTestVariantAssignedEvent?.Invoke(ab_test_variant), ConsoleTheme.Accent);
    }
}
