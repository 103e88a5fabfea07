/*
 * Pairs each page with a menu button and switches between the pages. Build must run first, since
 * AddTab puts the button into the menu and the page under the page root. A click goes through
 * ShowCustomTab, which hides every page and activates one; the page's own trigger then recolours
 * its button. Folding the menu away also hides the pages. Buttons report changes of their marks,
 * from which the mark for the whole console is worked out anew.
 */
using Engine.UI;

namespace Orbano.Utils.Debug.Console;

/// <summary>The tab host: a menu of buttons down the left edge, and one page at a time beside it.</summary>
public sealed partial class Console : Widget
{
    public const float MenuWidth = 372;

    private const string PagePrefix = "Tab-";

    /// <summary>With the page root's own, these leave room for the header and the command bar.</summary>
    private static readonly Insets pageInsets = new(Top: 96, Bottom: 50), pageRootInsets = new(MenuWidth, 36, ConsoleTheme.Gap, 46);

    /// <summary>
    /// A page and its button are matched by name, not by index: the tab "Logs" has a page node
    /// "Tab-Logs" and a button with the text "Logs".
    /// </summary>
    private readonly List<ConsolePage> custom_tabs = [];
    private readonly List<ConsoleButton> custom_tabs_buttons = [];
    private Widget backdrop = null!, navigation_menu = null!, pageRoot = null!;

    public ContentAds content_ads { get; internal set; } = null!;

    public ContentStats content_stats { get; internal set; } = null!;

    public ContentGeneral content_general { get; internal set; } = null!;

    public ContentAB content_ab { get; internal set; } = null!;

    public ContentText content_versions { get; internal set; } = null!;

    public ContentText content_logs { get; internal set; } = null!;

    public ContentSDKDebugging content_sdk_debugging { get; internal set; } = null!;

    public ContentText content_sdk_debugging_logs { get; internal set; } = null!;

    public ContentIntegrationTest content_integration_tests { get; internal set; } = null!;

    public SavedDataPage content_saved_data { get; internal set; } = null!;

    /// <summary>Whether the menu is unfolded.</summary>
    public bool buttons_enabled { get; private set; }

    public T AddTab<T>(string _name, T _tab) where T : ConsolePage
    {
        AddTab(_name, new Template(_name, page => page.Add(_tab)));
        return _tab;
    }

    /// <summary>The template must put a <see cref="ConsolePage"/> on its node.</summary>
    public ConsolePage AddTab(string _name, Template _tab)
    {
        // Inactive before it joins the page root, so a new tab stays hidden until it is chosen.
        var page = _tab.Build().Need<ConsolePage>();
        (page.Node.Name, page.Node.Active) = (PagePrefix + _name, false);

        var button = navigation_menu.Add(new ConsoleButton(), "Button-" + _name);
        button.ButtonText = _name;
        button.OnWarningImageUpdate += UpdateWarningImage;
        button.OnClick += () => ShowCustomTab(page);
        custom_tabs_buttons.Add(button);

        // The highlight follows the page's own state, so it is right whether the page was shown by
        // a click, by Reveal or hidden by folding the menu.
        var trigger = page.Node.Add<EventTrigger>();
        trigger.EnabledEvent += () => button.IsSelected = true;
        trigger.DisabledEvent += () => button.IsSelected = false;
        custom_tabs.Add(page);
        UpdateSizes();
        pageRoot.Node.AddChild(page.Node);
        return page;
    }

    public void RemoveTab(string _name)
    {
        // Page and button leave their lists before they are destroyed, so later passes over the
        // lists never meet a dead one. An unknown name removes nothing; of two tabs with the same
        // name, only the first goes.
        if (custom_tabs.Find(tab => tab.Node.Name == PagePrefix + _name) is { } page && custom_tabs.Remove(page)) page.Node.DestroyNow();
        if (GetButtonForTab(_name) is { } button && custom_tabs_buttons.Remove(button)) button.Node.DestroyNow();
        // The removed button may have been the one that lit the console's mark.
        UpdateWarningImage();
    }

    /// <summary>
    /// Matches the exact text, case included, and gives null when there is none. Changing a
    /// button's text therefore breaks the link to its tab.
    /// </summary>
    public ConsoleButton? GetButtonForTab(string tabName) => custom_tabs_buttons.Find(button => button.ButtonText == tabName);

    public void ShowCustomTab(ConsolePage _cutom_tab)
    {
        HideAllTabs();
        _cutom_tab.Node.Active = true;
    }

    /// <summary>Shows a page, and unfolds the menu for it if need be.</summary>
    public void Reveal(ConsolePage page)
    {
        if (!buttons_enabled) ShowHideButtons();
        ShowCustomTab(page);
    }

    public void HideAllTabs() => custom_tabs.ForEach(tab => tab.Node.Active = false);

    public void ShowHideButtons()
    {
        // The menu lies under the backdrop and vanishes with it, but the page root is a sibling,
        // so the pages have to be hidden separately. Unfolding shows no page by itself.
        backdrop.Node.Active = buttons_enabled = !buttons_enabled;
        if (!buttons_enabled) HideAllTabs();
    }

    public void UpdateSizes() => custom_tabs.ForEach(tab => tab.Fill(pageInsets));

    public void LogVersion(string text) => content_versions.AddLog(text, 0);

    protected override void Build()
    {
        backdrop = this.Box(ConsoleTheme.Backdrop).Fill().Hidden();
        var side = backdrop.Column(padding: new(Left: 24, Top: ConsoleTheme.Gap, Bottom: ConsoleTheme.Gap))
            .Wide(MenuWidth).Dock(Anchor.Left);
        side.Row(padding: (ConsoleTheme.Padding, 0)).Tall(120).Heading("Developer console");
        navigation_menu = side.List().Content;
        backdrop.Note("Choose a tab. Menu folds the console away, so that you can play.").Centred().Fill(pageRootInsets);
        pageRoot = this.Group("Pages").Fill(pageRootInsets);
    }
}
