/// <summary>The templates, sprites and hose lines that objects and machines share.</summary>
public sealed class EffectsList : Component
{
    /// <summary>
    /// A template is made into an object in the world, as when CarSelect calls Create on
    /// car_appear_smokes with a position. Required and init-only, it has to be set before the list
    /// is in use.
    /// </summary>
    public required Template eating_effect { get; init; }
    public required Template shadow { get; init; }
    public required Template landing_effect { get; init; }
    /// <summary>
    /// Unlike a template, a sprite is only a picture, to be given to something that is already
    /// there.
    /// </summary>
    public required Sprite closed_right_eye { get; init; }
    public required Sprite closed_left_eye { get; init; }
    public required Template thinking_bubble { get; init; }
    public required Sprite eating_icon { get; init; }
    public required Sprite shower_icon { get; init; }
    public required Template smoke_explode { get; init; }
    public required Template pipe_smoke_explode { get; init; }
    public required Template cutting_effect { get; init; }
    public required Template character_water_drop { get; init; }
    public required Template character_mud_drop { get; init; }
    public required Template grill_smokes { get; init; }
    public required Template Wheel_Dust { get; init; }
    public required Template freeze_flakes { get; init; }
    public required Template mole_hole_explode { get; init; }
    public required SoundManager sound_manager { get; init; }
    public required Template ice_cube { get; init; }
    public required Template car_appear_smokes { get; init; }
    public required Template confetti { get; init; }
    public required Template wc_smokes { get; init; }
    public required Template bubbles { get; init; }

    /// <summary>
    /// The four lines can be set at any time and start as null, so a reader has to allow for one
    /// that has not been assigned yet.
    /// </summary>
    public WaterHose? water_hose { get; set; }
    public WaterHose? cutting_wire { get; set; }
    public WaterHose? fuel_pipe { get; set; }
    public WaterHose? paint_pipe { get; set; }
}
