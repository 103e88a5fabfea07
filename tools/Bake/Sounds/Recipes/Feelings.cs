/*
 * Voices feelings and bodily noises that are not tied to one animal, mostly by having one small
 * voice say letters along a pitch curve. Tones, bubbles and crunches are added or joined on where
 * a mouth alone is not enough. Unlike the animal calls, these recipes are made directly and get no
 * room.
 */
using static Bake.Sounds.Foley;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>What any animal may feel or do, in one small cartoon voice.</summary>
internal static class Feelings
{
    static readonly Voice Little = new(1.35, Rasp: 0.03, Vibrato: new(6.5, 0.012));
    /// <summary>
    /// Copies Little, so it must stay below it: static fields are set in textual order, and the
    /// copy would otherwise be taken before Little exists.
    /// </summary>
    static readonly Voice Wobbly = Little with { Vibrato = new(8, 0.05), Bleat = 0.2 };

    /// <summary>
    /// Index sums bend each repeat: in drinking, the last pitch of a gulp is 480 + i * 60, so i = 2
    /// ends at 600 Hz, as if a glass were filling the other way. The aaa_sound loop voices 0.85 *
    /// 1.4 = 1.19 s and leaves about 0.2 s for the breath.
    /// </summary>
    public static readonly Recipe[] All =
    [
        new("good_emo_1", () => Little.Say("ieAAAeii", 0.55, [380, 520, 620, 600, 520])),
        new("good_emo_2", () => Sequence(4, 0.125, i => Little.Say("hiie", 0.11, [600 - i * 35, 680 - i * 45, 560 - i * 35]))),
        new("good_emo_3", () => Little.Say("uuu", 0.18, [400, 520, 540]).Then(Little.Say("huuuuu", 0.4, [640, 790, 740, 560]), 0.02)),
        new("bad_emo", () => Little.Say("Aa", 0.14, [370, 390, 370]).Then(Little.Say("aAam", 0.3, [310, 300, 255]), 0.08)),
        new("panic_emo_1", () => Wobbly.Say("uoaaaou", 0.6, [380, 560, 700, 620, 440])),
        new("panic_emo_2", () => Little.Say("ar", 0.14, [520, 570, 550]).Then(Little.Say("ooou", 0.36, [450, 430, 400]), 0.08)),
        new("panic_emo_3", () => Sequence(3, 0.19, i => Wobbly.Say("oaii", 0.17, [480 + i * 50, 620 + i * 60, 540 + i * 50]))),
        Recipe.Loop("aaa_sound", 1.4, OpenWide, Recipe.Soft),
        new("eating", () => Sequence(3, 0.24, i => Crunch(1900 - i * 300) + Little.Say("nam", 0.16, [300, 330, 260]).At(0.05) * 0.45)),
        new("drinking", () =>
            Sequence(3, 0.24, i => Tone(0.15, [300, 170, 260, 480 + i * 60], 1, 0.4).Fade(0.01, 0.07) + Bubble(620).At(0.11) * 0.3)),
        new("pooping", () => Raspberry(0.36, [120, 95, 85, 135]).Then(Bubble(300), 0.08)),
        new("vomits", () =>
            (Little with { Rasp = 0.6 }).Say("breeAAr", 0.45, [240, 260, 190, 140]) + Bubbles(6, 0.3, 200, 450).At(0.25) * 0.5),
    ];

    /// <summary>A hopeful "aah" from a mouth held open for food, and a breath before the next.</summary>
    static Signal OpenWide(double seconds) => Little.Say("aaaaaah", seconds * 0.85, [290, 330, 335, 345, 392, 400]);
}
