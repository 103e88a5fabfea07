/// <summary>The rainbow, which the sun's first touch in a visit brings out, and with it the unicorn if it has not been found yet.</summary>
public sealed class RainbowUnicornAppear : Surprise
{
    private bool sun_clicked;

    public required Template unicorn_character { get; init; }

    public required ClickObject sun_object { get; init; }

    protected override void OnUpdate()
    {
        if (sun_clicked || sun_object.state != ClickObject.STATE_TOUCH) return;
        sun_clicked = true;
        animator?.SetTrigger("play");
        if (!WasFound(unicorn_character)) Reveal(unicorn_character, sun_object.Node.Position);
    }
}
