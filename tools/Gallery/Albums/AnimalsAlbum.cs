/*
 * Lays out rigged drawings in grids and photographs them, by clip, as film strips and dressed up.
 * Posed pictures go through Show, which takes nodes with a clip and a moment each, gives them
 * animators, lays them out, plays the clips and snaps. Dressed animals have no animator and go
 * straight to LayOut.
 */
using World;

namespace Gallery;

/// <summary>Every animal in every pose, every clip frame by frame, and everybody in a hat and glasses.</summary>
internal sealed class AnimalsAlbum : Album
{
    private const float Cell = 4.8f;
    private const float TellingMoment = 0.2f;
    private const int FilmFrames = 9;

    protected override void Take()
    {
        // Chicks are left out because their clips belong to another state machine; they get their
        // own film below.
        string[] animals = [.. Drawings("animals/").Except(Drawings("animals/chick_"))];
        foreach (var clip in AnimalClips.Machine.Clips)
        {
            Show(clip.Name, animals.Select(animal => (Clean(animal), clip, TellingMoment)), AnimalClips.Machine);
        }
        foreach (var animal in (string[])["cow", "raccoon"])
        {
            // Five clips of nine frames put 45 animals on a page, and a last page may hold fewer
            // clips.
            foreach (var (page, clips) in AnimalClips.Machine.Clips.Chunk(5).Index())
            {
                Show($"film-{animal}-{page + 1}", Film($"animals/{animal}", clips), AnimalClips.Machine);
            }
        }
        Show("film-chicks", Drawings("animals/chick_").SelectMany(chick => Film(chick, AnimalClips.Chick.Clips)), AnimalClips.Chick);

        var (hats, glasses) = (Drawings("hats/"), Drawings("glasses/"));
        for (var round = 0; round < 3; round++)
        {
            // The unlike strides give a wearer new partners each round: the one at i = 2 gets hats
            // 2, 7 and 12 with glasses 2, 4 and 6, wrapping round where the drawings run out.
            LayOut([.. animals.Append("places/scarecrow").Select((wearer, i) =>
                Dressed(Clean(wearer), hats[(i + 5 * round) % hats.Length], glasses[(i + 2 * round) % glasses.Length]))], Cell * 1.2f);
            Snap($"dressed-{round + 1}", 1920);
        }
    }

    private static string[] Drawings(string prefix) => [.. Art.Keys.Where(key => key.StartsWith(prefix, StringComparison.Ordinal)).Order()];

    /// <summary>
    /// Takes the middle of nine equal shares of the clip, from 0.5 / 9 = 0.06 to 8.5 / 9 = 0.94, so
    /// a looping clip does not show its start again as its end.
    /// </summary>
    private static IEnumerable<(Node, Clip, float)> Film(string animal, IEnumerable<Clip> clips) =>
        clips.SelectMany(clip => Enumerable.Range(0, FilmFrames).Select(frame => (Clean(animal), clip, (frame + 0.5f) / FilmFrames)));

    private static Node Clean(string drawing)
    {
        var animal = new Node(drawing).Rig(drawing);
        animal.Search("dirt_body")?.Active = false;
        animal.Search("dirt_head")?.Active = false;
        return animal;
    }

    private static Node Dressed(Node wearer, string hat, string glasses)
    {
        wearer.Search("snap_point_face")!.AddChild(glasses).Rig(glasses);
        wearer.Search("snap_point_hat")!.AddChild(hat).Rig(hat);
        return wearer;
    }

    private void Show(string caption, IEnumerable<(Node Animal, Clip Clip, float Moment)> poses, StateMachine machine)
    {
        // The sequence is lazy and builds its nodes as it is walked. Without the array, each of
        // the three passes below would get new nodes, and those laid out would have no animator.
        var cast = poses.ToArray();
        foreach (var pose in cast) pose.Animal.Add(new Animator(machine));
        LayOut([.. cast.Select(pose => pose.Animal)], machine == AnimalClips.Chick ? Cell / 3 : Cell);
        foreach (var (animal, clip, moment) in cast) animal.Need<Animator>().Play(clip.Name, moment);
        Snap(caption, 1920);
    }
}
