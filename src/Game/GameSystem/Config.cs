/// <summary>The game's constants: world units, seconds, and per frame where it says so.</summary>
public static class Config
{
    /// <summary>Per frame.</summary>
    public const float GRAVITY = 0.8f;
    /// <summary>
    /// The lowest height at which a saved object comes back: InsideWorld clamps a stored y of -7 to
    /// -4.5.
    /// </summary>
    public const float GROUND_LEVEL = -4.5f;
    /// <summary>
    /// With BOUNDS_RIGHT this spans 328 units. The scrolling view stops half its width inside each
    /// end, glide targets outside the span are ignored, and saved positions are clamped into it.
    /// </summary>
    public const float BOUNDS_LEFT = -90;
    public const float BOUNDS_RIGHT = 238;
    public const float MAX_CAR_SPEED = 20;
    public const float CAMERA_MOVE_SPEED = 0.4f;
    /// <summary>
    /// Multiplies the scroll step once per frame after the finger lifts, so it depends on the frame
    /// rate. A step of 1 drops below the 0.1 cut-off after 22 frames and then becomes 0.
    /// </summary>
    public const float CAMERA_SPEED_DECREASE_RATE = 0.9f;
    public const float CLEANING_SPEED = 0.5f;
    public const float TIME_FOR_INTERACTION_AFTER_TOUCH = 1;
    public const float CHARACTER_REACTION_DISTANCE = 12;
    public const float CHARACTER_REACTION_TO_FOOD_DISTANCE = 3;
    public const float EAT_DISTANCE = 1.5f;
    public const float OBJECT_SNAPING_SPEED_RATE = 10;
    public const float OBJECT_CLICK_TIME = 0.4f;
    /// <summary>In pixels.</summary>
    public const float OBJECT_CLICK_DELTA_X = 20;
    public const int MIN_TIME_BETWEEN_BLINKING = 3;
    public const int MAX_TIME_BETWEEN_BLINKING = 7;
    public const float CLOSED_EYES_TIME = 0.1f;
    public const float PARTICLES_SPAWN_TIME = 0.2f;
    public const float PLANT_GROW_SPEED = 0.5f;
    public const float THINKING_BUBBLE_DELAY_TIME = 60;
    public const float THINKING_BUBBLE_DISPLAY_TIME = 4;
    public const float CHARACTER_EATING_INCREASE_RATE = 100;
    public const float CHARACTER_EATING_DECREASE_RATE = 0;
    public const float CHARACTER_RESOURCE_LAY_TIME = 1;
    public const float WATER_PARTICLES_RATE = 30;
    public const float CAR_SMOKE_PARTICLES_RATE = 5;
    /// <summary>
    /// Seconds the view must go without a reset of its no_move_timer before the scrolling hint may
    /// appear.
    /// </summary>
    public const float SCROLL_TUTORIAL_TIME = 30;
    public const float MAX_HOSE_DISTANCE = 20;
    public const float FRUIT_GROW_TIME = 3;
    public const float CLOUD_SPEED = 0.2f;
}
