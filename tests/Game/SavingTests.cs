/*
 * Plays the farm in separate runs of the game and checks what is kept between them. A test about
 * restarts makes one Handset and calls Run on it several times. What one run saves is what the
 * next one finds, so the order of the runs matters. The other tests need a single session and use
 * Handset.Play. Expectations are read off the live stage by filtering its CharacterControl
 * components.
 */
using Harness;
using Orbano;
using World;

namespace Tests.Game;

public class SavingTests
{
    [Fact]
    public void Animals_made_things_and_chicks_come_back_until_the_farm_is_started_afresh()
    {
        using var handset = new Handset();
        // Declared outside the runs, because the first run fills it and the third compares with
        // it.
        List<(string, float)> homes = [];
        handset.Run(player =>
        {
            player.OpenFarm();
            homes = Residents();
            var spot = 100;
            // The increment comes first, so the animals land at 103, 106, 109 and so on, away from
            // their homes.
            foreach (var animal in Stage.FindAll<CharacterControl>().Where(thing => thing.IsAnimal)) player.Bring(animal, spot += 3);
            // These two are moved after the loop, which has already moved them once. The second
            // run looks for the cow at exactly -80 and for the chicks beyond 220, near the
            // chicken.
            player.Bring(player.Thing("Cow"), -80);
            player.Bring(player.Thing("Chicken"), 230);
            player.Put(Food.Cupcake, 222).SetToSave();
            player.Put(Food.Cupcake, 225).SetToSave();
            // Unlike the cupcakes, the jam is not marked to be saved, and the second run expects
            // it to be gone.
            player.Put(Food.Jam, 227);
            SavedData.SetInt("Chickenchildren_num", 3);
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            Assert.Equal(-80, player.Thing("Cow").Node.X);
            Assert.Equal(2, player.Things("Cupcake").Count(cupcake => cupcake.GetIfSave() && cupcake.Node.X > 220));
            Assert.Empty(player.Things("Jam"));
            Assert.Equal(3, player.Things("ChildAnimal").Count(chick => chick.Node.X > 220));
            // The farm is left before the refresh, so the third run is the first to open it
            // afterwards.
            player.Open(Scenes.Title);
            RefreshSavedData.Refresh();
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            var back = Residents();
            Assert.Equal(homes.Select(home => home.Item1), back.Select(animal => animal.Item1));
            Assert.All(homes.Zip(back), pair => Assert.Equal(pair.First.Item2, pair.Second.Item2, 0.5f));
            Assert.DoesNotContain(Stage.FindAll<CharacterControl>(), thing => thing.GetIfSave() || thing.name == "ChildAnimal");
        });

        // Tuples sort by name and then by X, so two lists with the same names pair up animal by
        // animal in Zip.
        static List<(string, float)> Residents() =>
            [.. Stage.FindAll<CharacterControl>().Where(thing => thing.IsAnimal).Select(animal => (animal.name, animal.Node.X)).Order()];
    }

    [Fact]
    public void Every_animal_but_the_hidden_ones_lives_on_the_farm_from_the_start() => Handset.Play(player =>
    {
        player.OpenFarm();
        var names = Animals.All.Select(animal => animal.Name).ToHashSet();
        // Checked first, because Except would silently ignore a surprise whose name matches no
        // animal.
        Assert.Subset(names, RefreshSavedData.Surprises.ToHashSet());
        // Both sides stay sequences, so an animal that lives on the farm twice fails too.
        Assert.Equal(names.Except(RefreshSavedData.Surprises).Order(),
            Stage.FindAll<CharacterControl>().Where(thing => thing.IsAnimal).Select(animal => animal.name).Order());
    });

    [Fact]
    public void A_stack_comes_back_as_animals_standing_side_by_side()
    {
        using var handset = new Handset();
        handset.Run(player =>
        {
            Meadow.Open(player);
            var (cow, dog, cat) = (player.Animal("Cow", 30), player.Animal("Dog", 24), player.Animal("Cat", 20.5f));
            // The dog is in both calls, so the three form one stack, which still stands when the
            // run ends.
            player.Stack(dog, cow);
            player.Stack(cat, dog);
        });
        handset.Run(player =>
        {
            player.OpenFarm();
            CharacterControl[] animals = [.. new[] { "Cow", "Dog", "Cat" }.Select(player.Thing).OrderBy(animal => animal.Node.X)];
            Assert.All(animals, animal => Assert.True(animal.IsResting && animal.snapped_master is null, animal.name));
            foreach (var (left, right) in animals.Zip(animals.Skip(1)))
            {
                // Neighbours must be half their summed sizes apart: sizes 4 and 6 need a distance
                // of at least 5.
                Assert.True(right.Node.X - left.Node.X >= (left.size_x + right.size_x) / 2, $"{left.name} and {right.name} overlap");
            }
        });
    }

    /// <summary>
    /// The first two lists are no JSON and no object. In the third, Egg lacks a type and a
    /// position, while Jam is complete though absurdly far off. In the fourth, only Jam has a
    /// usable name, type and position.
    /// </summary>
    [Theory]
    [InlineData("rubbish {", 0)]
    [InlineData("[1]", 0)]
    [InlineData("""{"names":["Jam","Egg"],"types":["Food"],"pos":[{"positions":[{"x":1e9,"y":-1e9}]},{}]}""", 1)]
    [InlineData("""{"names":["Gone",null,"Egg","Jam"],"types":["Food",3,"Food","Food"],"pos":[{"positions":[{"x":1,"y":1}]},null,"?",{"positions":[{"x":1,"y":1}]}]}""", 1)]
    public void What_can_be_read_of_a_damaged_list_is_restored(string list, int restored) => Handset.Play(player =>
    {
        SavedData.SetJSON("object_names", list);
        // The cow's own entry gets the same text, so its position is unreadable too, yet it must
        // stand in view.
        SavedData.SetJSON("Cow", list);
        player.OpenFarm();
        Assert.Equal(restored, Stage.FindAll<CharacterControl>().Count(thing => thing.GetIfSave()));
        Assert.True(player.View.InCameraBounds(player.Thing("Cow").Node.X));
    });

    [Fact]
    public void Every_template_loads_again_from_the_folder_that_it_is_saved_under() => Handset.Play(player =>
    {
        player.OpenFarm();
        foreach (var template in Template.Catalogue.Values.Where(template => template != Animals.Chick))
        {
            if (template.Prototype.Get<CharacterControl>() is not { } control) continue;
            // Load must give back the very instance in the catalogue, found by type and name, and
            // not an equal copy.
            Assert.Same(template, Template.Load($"{ObjectNames.GetTypeString(control)}/{control.name}"));
        }
        Assert.Distinct(Stage.FindAll<CharacterControl>().Where(thing => thing.IsAnimal).Select(animal => animal.name));
    });
}
