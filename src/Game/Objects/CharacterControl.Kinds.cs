public sealed partial class CharacterControl
{
    public enum object_type
    {
        CHARACTER, HAT, FACE, BODY, CAR, SNAP_POINT, WATER, FOOD, PLANT, CLEANING, COOK, DOORS, SCARECROW, CUTTING,
        FUEL, OTHER, TYRE
    }

    public enum doors_side { NONE, LEFT, RIGHT }

    public bool IsAnimal => type == Kind.CHARACTER;

    /// <summary>Has a slot each for a hat, for glasses and for a rider.</summary>
    private bool HasHead => type is Kind.CHARACTER or Kind.SCARECROW;

    private bool IsWearable => type is Kind.HAT or Kind.FACE;

    private bool IsFixed => type is Kind.SNAP_POINT or Kind.PLANT or Kind.SCARECROW;

    /// <summary>Never comes to rest: it stays falling, held at the height of the ground.</summary>
    private bool IsOnWheels => type is Kind.CAR or Kind.COOK;

    private bool SlidesSideways => IsOnWheels || type == Kind.DOORS;

    private bool HangsOnALine => type is Kind.CUTTING or Kind.FUEL;

    private bool PopsIn => !IsFixed && !IsOnWheels && type != Kind.WATER;

    private bool IsUnstackable => SlidesSideways || HangsOnALine || type == Kind.PLANT;

    private bool HasSoundSource => IsAnimal || SlidesSideways || HangsOnALine || type is Kind.WATER or Kind.OTHER or Kind.TYRE;

    private bool UsesDragLayer => IsAnimal || IsWearable || HangsOnALine || type is Kind.FOOD or Kind.OTHER or Kind.TYRE;

    private bool HasShadow => UsesDragLayer || type == Kind.WATER;
}
