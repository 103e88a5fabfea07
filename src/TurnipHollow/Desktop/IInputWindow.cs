namespace TurnipHollow.Desktop;

/// <summary>What the event pump needs of the window: its size for the mouse, and the two things that input switches.</summary>
internal interface IInputWindow
{
    /// <summary>The size in the units that the mouse moves in.</summary>
    (int Width, int Height) Size { get; }

    void TakeText(bool wanted);

    void ToggleFullScreen();
}
