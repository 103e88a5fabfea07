using Engine.UI;

/// <summary>An image that is seen outside its mask instead of inside it.</summary>
public sealed class InvertedMaskImage : Image
{
    public InvertedMaskImage() => MaskInverted = true;
}
