/*
 * Binds each clip property to a sound looked up by the property's own name. The compiler passes
 * that name to Slot or Variants through CallerMemberName, so no strings need to be kept in step by
 * hand. The lookups run as property initialisers while a SoundManager is being constructed, before
 * any of its playing methods can be called. Those methods then take the clips as arguments or, for
 * the random ones, pick from the arrays.
 */
using System.Runtime.CompilerServices;

public sealed partial class SoundManager
{
    /// <summary>
    /// Variants numbers its clips from 1 to this value; raising it to 4 would also request
    /// good_emo_4 and panic_emo_4.
    /// </summary>
    private const int VARIANTS = 3;

    /// <summary>
    /// Renaming a property here changes the clip that is requested, so the clip's name must change
    /// with it. The initialiser runs once per instance, and later reads return the same Sound.
    /// </summary>
    public Sound game_soundtrack { get; } = Slot();
    public Sound party_soundtrack { get; } = Slot();
    public Sound button_click { get; } = Slot();
    public Sound mud_hit { get; } = Slot();
    public Sound water_hit { get; } = Slot();
    public Sound ground_hit { get; } = Slot();
    public Sound eating { get; } = Slot();
    public Sound drinking { get; } = Slot();
    public Sound pooping { get; } = Slot();
    public Sound vomits { get; } = Slot();
    public Sound stacks { get; } = Slot();
    public Sound hat_put_on { get; } = Slot();
    public Sound glasses_put_on { get; } = Slot();
    public Sound item_sucked_in { get; } = Slot();
    public Sound item_picked_up { get; } = Slot();
    public Sound item_from_tree { get; } = Slot();
    public Sound item_from_garden { get; } = Slot();
    public Sound water_flow { get; } = Slot();
    public Sound fridge_open { get; } = Slot();
    public Sound fridge_close { get; } = Slot();
    public Sound freeze { get; } = Slot();
    public Sound grill_button { get; } = Slot();
    public Sound grilling { get; } = Slot();
    public Sound grill_wheels { get; } = Slot();
    public Sound forest { get; } = Slot();
    public Sound city { get; } = Slot();
    public Sound magic_explotion { get; } = Slot();
    public Sound cut_mashine_idle { get; } = Slot();
    public Sound paint_spray { get; } = Slot();
    public Sound fuel_filling { get; } = Slot();
    public Sound water_boiling { get; } = Slot();
    public Sound milk_factory { get; } = Slot();
    public Sound fuel_factory { get; } = Slot();
    public Sound sewing_factory { get; } = Slot();
    public Sound tree_shaking { get; } = Slot();
    public Sound tree_grow { get; } = Slot();
    /// <summary>
    /// GetRandomGoodSound picks one of these at each call, so callers need not know how many there
    /// are.
    /// </summary>
    public Sound[] good_emo { get; } = Variants();
    public Sound bad_emo { get; } = Slot();
    public Sound[] panic_emo { get; } = Variants();
    public Sound aaa_sound { get; } = Slot();
    public Sound gift_appears { get; } = Slot();
    public Sound confetti { get; } = Slot();
    public Sound gift_open { get; } = Slot();
    public Sound truck_engine_idle { get; } = Slot();
    public Sound truck_engine_start { get; } = Slot();
    public Sound truck_engine_stop { get; } = Slot();
    public Sound truck_engine_gass { get; } = Slot();
    public Sound truck_engine_rides { get; } = Slot();
    public Sound carriage_engine_idle { get; } = Slot();
    public Sound carriage_engine_start { get; } = Slot();
    public Sound carriage_engine_stop { get; } = Slot();
    public Sound trimmer_engine_stop { get; } = Slot();
    public Sound trimmer_engine_idle { get; } = Slot();
    public Sound trash { get; } = Slot();
    public Sound timer_ding { get; } = Slot();
    public Sound fuel_complete { get; } = Slot();
    public Sound bubbling { get; } = Slot();

    /// <summary>Each slot holds the baked clip of its own name.</summary>
    private static Sound Slot([CallerMemberName] string name = "") => Sound.Named(name);

    /// <summary>
    /// Called from good_emo, this yields good_emo_1, good_emo_2 and good_emo_3, in that order. It
    /// must be called without an argument from the property's initialiser, or the name would be a
    /// different one.
    /// </summary>
    private static Sound[] Variants([CallerMemberName] string name = "") =>
        [.. Enumerable.Range(1, VARIANTS).Select(n => Sound.Named($"{name}_{n}"))];
}
