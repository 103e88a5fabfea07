namespace Android.Browser;

/// <summary>A web page, reduced to what the reader shows.</summary>
internal sealed record Page(string Title, IReadOnlyList<Block> Blocks)
{
    public static Page Notice(string headline, string detail = "") =>
        new("", [new Block(BlockKind.Subheading, headline, []), new Block(BlockKind.Paragraph, detail, [])]);
}

/// <summary>The part that a block of text plays in its page.</summary>
internal enum BlockKind { Paragraph, Heading, Subheading, ListItem }

/// <summary>A heading, paragraph or list item in the labels' markup, and the links in it.</summary>
internal sealed record Block(BlockKind Kind, string Text, IReadOnlyList<Link> Links)
{
    public bool IsOnlyLinks { get; init; }
}

/// <summary>A link to an http or https address.</summary>
internal sealed record Link(string Text, string Url);
