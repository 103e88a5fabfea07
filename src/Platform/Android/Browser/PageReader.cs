/*
 * Turns an HTML or plain-text answer into a Page: a title and a flat list of blocks, each with its
 * kind, its tidied text and its links. A reader is made for each page and walks the parsed tree
 * through Visit, which comes back to itself by way of the methods for links, blocks and marked
 * text. Words and links gather in fields until EndBlock makes a block of them, stamped with
 * whatever kind is current, and empties both.
 */
using System.Text;
using System.Text.RegularExpressions;
using System.Web;
using AngleSharp.Dom;
using AngleSharp.Html.Parser;

namespace Android.Browser;

/// <summary>Picks the headings, text and links out of HTML. However large or deep the page, the result is bounded.</summary>
internal sealed partial class PageReader
{
    /// <summary>In characters of a page, and so in bytes of an answer too: what lies beyond is never read.</summary>
    public const int LongestSource = 1_000_000;
    /// <summary>
    /// Blocks and links both count as pieces. Visit tests this on entry, so the walk stops once the
    /// 1501st is in, while blocks already open are still ended on the way out.
    /// </summary>
    private const int MostPieces = 1500;
    private const int DeepestNesting = 200;
    private const string LinkMarkup = "<color=#1f6fb0>";

    private static readonly HashSet<string> unseen =
        ["script", "style", "template", "svg", "iframe", "object", "video", "audio", "input", "select", "textarea", "button"];

    /// <summary>
    /// Elements that leave the current block whole. An element neither listed here nor given a case
    /// in Visit breaks the text before and after itself.
    /// </summary>
    private static readonly HashSet<string> inline =
        ["span", "em", "i", "u", "s", "small", "sub", "sup", "code", "abbr", "mark", "time", "font", "cite", "q", "label", "img", "wbr"];

    private readonly Uri? address;
    private readonly bool isOwnAsset;
    private readonly List<Block> blocks = [];
    private readonly List<Link> links = [];
    private readonly StringBuilder text = new();
    private BlockKind kind;
    private int pieces;
    private bool hasWords, hasWordsOutsideLinks;
    private StringBuilder? linkText;

    private PageReader(string url, bool isOwnAsset) =>
        (address, this.isOwnAsset) = (Uri.TryCreate(url, UriKind.Absolute, out var uri) ? uri : null, isOwnAsset);

    [GeneratedRegex(@"\s+")]
    private static partial Regex Blanks { get; }

    [GeneratedRegex("<(?=/?(b>|color))")]
    private static partial Regex LabelTag { get; }

    public static Page Read(WebRequest answer)
    {
        // Plain text is encoded before its line ends become paragraph tags; the other way round,
        // the new tags would be encoded too and show as text.
        var page = answer.MediaType switch
        {
            "" or "text/html" or "application/xhtml+xml" => Read(answer.Text, answer.FinalUrl),
            "text/plain" => Read(HttpUtility.HtmlEncode(answer.Text).ReplaceLineEndings("<p>"), answer.FinalUrl),
            _ => Page.Notice("This kind of page cannot be shown"),
        };
        return page.Blocks.Count > 0 ? page : Page.Notice("This page has no text to show", answer.Error);
    }

    /// <summary>One of the application's own pages may take a link's address from a parameter, in place of a script.</summary>
    public static Page Read(string html, string url, bool isOwnAsset = false)
    {
        using var document = new HtmlParser().ParseDocument(html[..Math.Min(html.Length, LongestSource)]);
        var reader = new PageReader(url, isOwnAsset);
        if (document.Body is { } body) reader.Visit(body, depth: 0);
        return new Page(string.IsNullOrEmpty(document.Title) ? reader.address?.Host ?? "" : document.Title, reader.blocks);
    }

    private void Visit(INode node, int depth)
    {
        if (depth > DeepestNesting || pieces > MostPieces) return;
        if (node is IText words) AddWords(words.Data);
        if (node is not IElement element || unseen.Contains(element.LocalName) || element.HasAttribute("hidden")) return;
        switch (element.LocalName)
        {
            case "br": EndBlock(); break;
            case "a": VisitLink(element, depth); break;
            case "b" or "strong": VisitMarked(element, depth, "<b>", "</b>"); break;
            case "td" or "th": VisitMarked(element, depth, "", " "); break;
            case "h1": VisitBlock(element, depth, BlockKind.Heading); break;
            case "h2" or "h3" or "h4" or "h5" or "h6": VisitBlock(element, depth, BlockKind.Subheading); break;
            case "li": VisitBlock(element, depth, BlockKind.ListItem); break;
            case var name when inline.Contains(name): VisitChildren(element, depth); break;
            // An unlisted element keeps the kind around it, so a paragraph inside a list item is
            // still a ListItem.
            default: VisitBlock(element, depth, kind); break;
        }
    }

    private void VisitChildren(IElement element, int depth)
    {
        foreach (var child in element.ChildNodes) Visit(child, depth + 1);
    }

    private void VisitBlock(IElement element, int depth, BlockKind own)
    {
        // What has gathered so far belongs to the outer kind, so it is ended before kind changes,
        // and the inner text before kind is put back. A list item with "a", a heading "b" and "c"
        // gives ListItem, Heading, ListItem.
        EndBlock();
        var outer = kind;
        kind = own;
        VisitChildren(element, depth);
        EndBlock();
        kind = outer;
    }

    private void VisitMarked(IElement element, int depth, string open, string close)
    {
        var block = blocks.Count;
        text.Append(open);
        var opened = text.Length;
        VisitChildren(element, depth);
        // A block inside the element has taken the opening tag with it.
        if (blocks.Count == block && text.Length >= opened) text.Append(close);
    }

    private void VisitLink(IElement anchor, int depth)
    {
        var parameter = isOwnAsset ? anchor.GetAttribute("data-href-from") : null;
        var href = parameter is null ? anchor.GetAttribute("href") : HttpUtility.ParseQueryString(address?.Query ?? "")[parameter];
        // A relative address is resolved against the page's own, and fails here if there is none.
        // Links within the page and schemes such as mailto are refused too. The anchor's words are
        // then read as ordinary text, but an anchor whose address should have come from a
        // parameter is left out whole.
        if (href is null or ['#', ..] || !Uri.TryCreate(address, href, out var target) || target.Scheme is not ("http" or "https"))
        {
            if (parameter is null) VisitChildren(anchor, depth);
            return;
        }
        var caption = linkText = new StringBuilder();
        VisitMarked(anchor, depth, LinkMarkup, "</color>");
        linkText = null;
        if (Tidy(caption) is not { Length: > 0 } words) return;
        links.Add(new Link(words, target.AbsoluteUri));
        pieces++;
    }

    private void AddWords(string words)
    {
        // A label tag spelled out in the page's text would otherwise act as markup, so its opening
        // sign is swapped. The caption keeps the words as they are.
        text.Append(LabelTag.Replace(words, "‹"));
        linkText?.Append(words);
        if (string.IsNullOrWhiteSpace(words)) return;
        hasWords = true;
        hasWordsOutsideLinks |= linkText is null;
    }

    private void EndBlock()
    {
        // An anchor around a paragraph adds its link after the paragraph's block has ended, so
        // links can be left without words; they get a block of their own with empty text.
        if (hasWords || links.Count > 0)
        {
            blocks.Add(new Block(kind, hasWords ? Tidy(text) : "", [.. links]) { IsOnlyLinks = !hasWordsOutsideLinks });
            pieces++;
        }
        text.Clear();
        links.Clear();
        hasWords = hasWordsOutsideLinks = false;
    }

    private static string Tidy(StringBuilder words) => Blanks.Replace(words.ToString(), " ").Trim();
}
