/*
 * Makes the animal calls by having a voice say a string of letters along a curve of pitches, or
 * from plain tones and noise where no voice is used. Helpers such as Quack and Woof take a length
 * and a base pitch and scale a fixed curve by it, so a recipe can vary one call without writing it
 * again. Recipes join these pieces with Then, Repeat and Sequence, and Call puts the result in a
 * small room. Nothing sounds until a recipe's lambda is run by rendering.
 */
using System.Runtime.CompilerServices;
using static Bake.Sounds.Foley;
using static Bake.Sounds.Synth;

namespace Bake.Sounds;

/// <summary>Two calls for every animal, and the small creatures that are heard but not held.</summary>
internal static class AnimalCalls
{
    /// <summary>
    /// Settings left out, here Breath and Bleat, keep the defaults of Voice, so a change to those
    /// defaults alters this animal too.
    /// </summary>
    static readonly Voice Cow = new(1.02, Rasp: 0.16, Vibrato: new(4.5, 0.006));
    static readonly Voice Sheep = new(1.2, Rasp: 0.22, Breath: 0.15, Vibrato: new(10.5, 0.045), Bleat: 0.72);
    static readonly Voice Duck = new(1.45, Rasp: 0.45, Breath: 0.15);
    static readonly Voice Hen = new(1.4, Rasp: 0.28);
    /// <summary>
    /// The second half of pig_2 takes a copy of this voice with Formants at 1.4, Rasp down to 0.3
    /// and Bleat down to 0.2 for a thin squeal; the copy leaves the grunts and Oink as they are.
    /// </summary>
    static readonly Voice Pig = new(1.05, Rasp: 0.9, Breath: 0.4, Vibrato: new(31, 0.06), Bleat: 0.45);
    static readonly Voice Horse = new(1.25, Rasp: 0.3, Breath: 0.3, Vibrato: new(11, 0.1), Bleat: 0.6);
    static readonly Voice Pony = new(1.55, Rasp: 0.15, Breath: 0.2, Vibrato: new(13.5, 0.09), Bleat: 0.55);
    static readonly Voice Unicorn = new(1.5, Rasp: 0, Vibrato: new(9, 0.06), Bleat: 0.35);
    static readonly Voice Dog = new(1.2, Rasp: 0.55, Breath: 0.5);
    /// <summary>
    /// The first part of cat_2 swaps in a quicker, deeper vibrato and a strong Bleat for its trill,
    /// then returns to this voice for the meow.
    /// </summary>
    static readonly Voice Cat = new(1.6, Rasp: 0.04, Vibrato: new(7, 0.008));
    static readonly Voice Crow = new(1.5, Rasp: 0.75, Breath: 0.3, Vibrato: new(68, 0.05), Bleat: 0.5);
    static readonly Voice Mole = new(1.3, Rasp: 0.12);
    static readonly Voice Raccoon = new(1.8, Rasp: 0.2, Vibrato: new(24, 0.1), Bleat: 0.92);
    static readonly Voice Skunk = new(1.7, Rasp: 0.3, Breath: 0.2);
    static readonly Voice Frog = new(1.15, Rasp: 0.15, Vibrato: new(42, 0.02), Bleat: 0.95);

    /// <summary>
    /// A multiplier matters only between the parts of one clip, since rendering rescales the whole
    /// to its loudness. A negative gap in Then overlaps the parts, as in dog_2, where the bark
    /// starts 0.04 s before the growl ends. Sequence passes its index so that repeats can drift: in
    /// duck_2, i = 3 gives a quack of 0.17 - 0.03 = 0.14 s at 275 - 42 = 233 Hz and level 0.52,
    /// shorter, lower and softer than the first.
    /// </summary>
    public static readonly Recipe[] All =
    [
        Call("cow_1", () => Cow.Say("mmmuooaooouu", 1.45, [98, 118, 150, 158, 156, 150, 138, 104])),
        Call("cow_2", () => Cow.Say("mmuooaooum", 1.05, [115, 140, 182, 186, 172, 122])),
        Call("sheep_1", () => Sheep.Say("bAAAAAAAAAAAAAe", 0.95, [235, 285, 282, 274, 268, 240])),
        Call("sheep_2", () => Sheep.Say("meeAAAAAAe", 0.7, [310, 362, 352, 340, 305])),
        Call("duck_1", () => Quack(0.22, 250).Then(Quack(0.24, 232), 0.07)),
        Call("duck_2", () => Sequence(4, 0.2, i => Quack(0.17 - i * 0.01, 275 - i * 14) * (1 - i * 0.16))),
        Call("chicken_1", () => Clucks(3, 0.17).Then(Hen.Say("baAAAAak", 0.4, [480, 700, 735, 720, 690, 560]), 0.05)),
        Call("chicken_2", () => Hen.Say("booaaaok", 0.34, [330, 410, 450, 470, 420]).Then(Clucks(3, 0.15), 0.08)),
        Call("pig_1", () => Oink(0.25, 125).Then(Oink(0.27, 140), 0.08)),
        Call("pig_2", () => Pig.Say("hrorn", 0.15, [70, 95, 66]).Repeat(2, 0.2)
            .Then((Pig with { Formants = 1.4, Rasp = 0.3, Bleat = 0.2 }).Say("ueiiie", 0.32, [480, 860, 960, 700]), 0.05)),
        Call("horse_1", () => Horse.Say("nieeeAAAaarr", 1.25, [560, 1020, 980, 860, 700, 540, 400, 280, 190]).Shape([0.9, 1, 0.9, 0.6])),
        Call("horse_2", () => Horse.Say("heeAAar", 0.7, [520, 840, 720, 520, 320]).Then(Snort(0.42), 0.06)),
        Call("pony_1", () => Pony.Say("niiieeeA", 0.75, [850, 1380, 1300, 1100, 850, 600])),
        Call("pony_2", () => Pony.Say("hiie", 0.22, [900, 1250, 1150]).Then(Pony.Say("hieeA", 0.45, [1350, 1200, 900, 620]), 0.04)),
        Call("unicorn_1", () => Unicorn.Say("niieeaau", 0.9, [660, 1175, 1047, 880, 784, 660]) + Sparkles(7, 0.7).At(0.35) * 0.3),
        Call("unicorn_2", () => Unicorn.Say("huueeii", 0.6, [523, 660, 784, 1047, 1047]) + Sparkles(6, 0.5).At(0.3) * 0.3),
        Call("dog_1", () => Woof(0.2, 330).Then(Woof(0.22, 305), 0.09)),
        Call("dog_2", () => Dog.Say("rrr", 0.14, [120, 170]).Then(Dog.Say("raAaouf", 0.24, [300, 510, 480, 340, 240]) * 1.3, -0.04)),
        Call("cat_1", () => Cat.Say("mieAaaouu", 0.85, [480, 680, 790, 770, 690, 560, 450])),
        Call("cat_2", () => (Cat with { Vibrato = new(27, 0.04), Bleat = 0.7 }).Say("mrr", 0.22, [360, 440, 560])
            .Then(Cat.Say("ieAaou", 0.45, [600, 860, 900, 780, 640]), -0.05)),
        Call("crow_1", () => Caw(0.32, 430).Then(Caw(0.36, 410), 0.13)),
        Call("crow_2", () => Sequence(3, 0.29, i => Caw(0.21, 480 - i * 15))),
        Call("bunny_1", () => (Sniffs(3, 3000) * 0.5).Then(Peep(0.17, [1050, 1500, 1650]), 0.04), Recipe.Soft),
        Call("bunny_2", () => Peep(0.1, [1150, 1550, 1400]).Repeat(2, 0.15).Then(Thud(130).Repeat(2, 0.12), 0.04), Recipe.Soft),
        Call("mole_1", () => (Sniffs(2, 1100) * 0.5).Then(Mole.Say("mmumm", 0.36, [205, 180, 215, 330]), 0.04)),
        Call("mole_2", () => Sequence(3, 0.17, i => Mole.Say("mum", 0.14, [210 + i % 2 * 60, 250 + i % 2 * 60, 190]))),
        Call("raccoon_1", () => Raccoon.Say("rieeeir", 0.6, [700, 980, 1080, 900, 1020])),
        Call("raccoon_2", () => Raccoon.Say("riie", 0.24, [760, 1000, 1250]).Then(Raccoon.Say("ieer", 0.32, [1200, 1050, 720]), 0.07)),
        Call("skunk_1", () => Skunk.Say("nein", 0.15, [560, 800, 640]).Repeat(2, 0.2).Then(Raspberry(0.2, [130, 190]) * 0.7, 0.06)),
        Call("skunk_2", () => Skunk.Say("uiieu", 0.34, [480, 900, 760, 520]).Then(Whoosh(0.28, [2400, 1200]) * 0.5)),
        Call("squirrel_1", () => Sequence(7, 0.075, i => Chip(2300 + i % 2 * 250)), Recipe.Soft),
        Call("squirrel_2", () => Chip(2100).Repeat(3, 0.12).Then(Peep(0.2, [1700, 2500, 2300, 1600]) * 0.7, 0.06), Recipe.Soft),
        Call("chick_1", () => Peep(0.13, [2500, 3300, 3150, 2400]).Repeat(2, 0.21), Recipe.Soft),
        Call("chick_2", () => Sequence(3, 0.14, i => Peep(0.09, [2300 + i * 150, 3000 + i * 200, 2800])), Recipe.Soft),

        Call("chirp", () => Birdsong(2400), Recipe.Soft),
        Call("owl", () => Hoot(0.3, 400).Then(Hoot(0.13, 380), 0.2).Then(Hoot(0.55, 390), 0.04).Room(0.3, 1), Recipe.Soft),
        Call("coo", () => Hoot(0.16, 470).Then(Hoot(0.42, 520).Tremolo(22, 0.7), 0.03).Then(Hoot(0.2, 440), 0.05), Recipe.Soft),
        Call("frog", () => Frog.Say("rrie", 0.17, [150, 210]).Then(Frog.Say("bie", 0.12, [230, 270]), 0.04).Repeat(2, 0.48)),
        Call("bee", () =>
            Buzz(1.2, [205, 245, 225, 260, 235, 195], new Vibrato(13, 0.015)).BandPass([700, 1300, 800], 0.8).LowPass(3000).Fade(0.2, 0.5),
            Recipe.Soft),
    ];

    /// <summary>
    /// For 2400 Hz this gives two peeps rising to 3480, then four short ones falling from 3720 to
    /// 2760 at 0.7 of the level. It adds no room, because the forest loop mixes several of these
    /// and then puts them all in a room of its own.
    /// </summary>
    public static Signal Birdsong(double hz) =>
        Peep(0.08, [hz, hz * 1.45]).Repeat(2, 0.13).Then(Peep(0.045, [hz * 1.55, hz * 1.15]).Repeat(4, 0.06) * 0.7, 0.06);

    /// <summary>
    /// The compiler fills in file and line where Call is written, and they are passed on so that a
    /// broken recipe is reported at its own entry and not at this helper. The room is added inside
    /// the lambda, so a failure in make still happens during rendering, where it is caught.
    /// </summary>
    static Recipe Call(string key, Func<Signal> make, double loudness = Recipe.Normal,
        [CallerFilePath] string file = "", [CallerLineNumber] int line = 0) => new(key, () => make().Room(0.1, 0.4), loudness, file, line);

    /// <summary>A duck is all nose: next to nothing of its fundamental gets out.</summary>
    static Signal Quack(double seconds, double hz) => Duck.Say("uAAAAak", seconds, [hz * 0.9, hz * 1.08, hz, hz * 0.78]).HighPass(650);

    /// <summary>
    /// Each cluck starts 25 Hz above the one before but ends on the same 270 Hz. One lasts 0.085 s,
    /// so a smaller spacing than that would run them together. The 0.8 keeps them under the louder
    /// cry they lead to or follow.
    /// </summary>
    static Signal Clucks(int count, double every) =>
        Sequence(count, every, i => Hen.Say("oaok", 0.085, [400 + i * 25, 370 + i * 25, 270]) * 0.8);

    /// <summary>
    /// The third pitch is the peak: for 125 Hz the curve runs 87.5, 125, 212.5, 162.5, which turns
    /// the grunt into a squeak near its end.
    /// </summary>
    static Signal Oink(double seconds, double hz) => Pig.Say("rooeink", seconds, [hz * 0.7, hz, hz * 1.7, hz * 1.3]);

    static Signal Woof(double seconds, double hz) =>
        Dog.Say("uaaouf", seconds, [hz * 0.7, hz * 1.15, hz, hz * 0.7, hz * 0.55]).Shape([1, 1, 0.5]);

    /// <summary>
    /// At 430 Hz the whole pitch curve, 322.5 to 451.5 Hz, lies below the 500 Hz filter, so the
    /// overtones carry the call and it sounds thin and harsh.
    /// </summary>
    static Signal Caw(double seconds, double hz) =>
        Crow.Say("kaaAaaar", seconds, [hz * 0.85, hz * 1.05, hz, hz * 0.95, hz * 0.75]).HighPass(500);

    /// <summary>
    /// The brackets matter: flutter and fade act on the air and the lips together, so that they
    /// pulse as one breath.
    /// </summary>
    static Signal Snort(double seconds) =>
        (Air(seconds, [900, 500], 1) + Raspberry(seconds, [85, 60]) * 0.6).Tremolo(27, 0.85).Fade(0.03, 0.25);

    /// <summary>
    /// The fades take 0.035 s of the 0.05 s, which leaves a short peak and no click at either end.
    /// </summary>
    static Signal Chip(double hz) => Tone(0.05, [hz * 0.7, hz, hz * 0.5], 1, 0.4, 0.1).Fade(0.005, 0.03);

    /// <summary>
    /// The fade out grows with the hoot, so short ones keep some body: at 0.13 s the fades take
    /// 0.05 + 0.065 s and still fit. Below 0.1 s they would overlap.
    /// </summary>
    static Signal Hoot(double seconds, double hz) =>
        (Tone(seconds, [hz * 0.9, hz * 1.03, hz, hz * 0.9], 1, 0.12, 0.03) + Air(seconds, hz * 2) * 0.06).Fade(0.05, seconds / 2);
}
