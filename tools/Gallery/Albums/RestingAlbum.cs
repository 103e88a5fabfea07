/*
 * Lets things go in awkward places and pictures where they end up. Prepare plays a first sitting
 * that leaves a stack behind, and Take opens the farm again to see what became of it. The later
 * scenes share that second sitting, so they move animals out of each other's way. The numbers in
 * the picture names follow the order of the calls, from 1 to 16.
 */
using Harness;
using World;

namespace Gallery;

/// <summary>
/// Where things come to rest: a stack after a restart, a cow let go over the picnic, the shears after shearing, the fuel gun let
/// go under the truck, a strawberry picked half-grown, and a cow and a duck let go over things that carry them and over an egg,
/// which does not.
/// </summary>
internal sealed class RestingAlbum : Album
{
    private const float Orchard = 30;

    /// <summary>A first sitting that ends with the dog on the cow, and the cow in the straw hat.</summary>
    protected override void Prepare(Handset handset) => handset.Run(player =>
    {
        player.OpenFarm(Orchard);
        var (cow, dog) = (player.Thing("Cow"), player.Thing("Dog"));
        player.Drag(player.Thing("StrawHat"), cow.snap_point_hat!);
        player.DropOn(dog, cow.snap_point_char!, height: 1);
        player.Wait(2);
        // This sitting has its own player, so the path is put together here; Take goes on with
        // number 2.
        player.SavePicture(Path.Combine(OutputFolder, $"{Name}-1-stacked.png"));
    });

    protected override void Take()
    {
        Player.OpenFarm(Orchard);
        Snap("2-restarted");
        Picnic();
        Shears();
        FuelGun();
        Strawberry();
        Footing();
    }

    private void Footing()
    {
        Player.LookAt(Orchard);
        // The animals and the egg are spread out to leave the spot at 29 free for the things that
        // are to carry them.
        Player.Bring(Player.Thing("Dog"), 19);
        Player.Bring(Player.Thing("Cow"), 40);
        Player.Bring(Player.Thing("Duck"), 33.5f);
        Player.Put(Food.Egg, 36.5f);
        foreach (var (i, name) in new[] { "Cone", "Toolbox", "PaintPot" }.Index())
        {
            var thing = Player.Bring(Player.Things(name)[0], Orchard - 1);
            foreach (var animal in new[] { "Cow", "Duck" })
            {
                var rider = Player.Thing(animal);
                // The rider is let go 0.3 above where it would stand: with the thing at 0, a
                // size_y of 2 and an offset of 1, that is 0 + 1 + 1 + 0.3 = 2.3.
                Player.Drag(rider, new Vector2(thing.Node.X, thing.Node.Y + thing.size_y / 2 + rider.height_offset + 0.3f));
                Player.Wait(1.5);
                // Two numbers for each thing, the cow's first: the duck on the toolbox gets 10 + 2
                // + 1 = 13.
                Snap($"{10 + 2 * i + (animal == "Duck" ? 1 : 0)}-{animal}-on-{name}".ToLowerInvariant());
                // The rider goes back to its own place, so the next one finds the thing empty.
                Player.Drag(rider, new Vector2(animal == "Cow" ? 40 : 33.5f, 0));
                Player.Wait(1);
            }
            // The thing is put away at 18, which frees the spot for the next.
            thing.SetSavedPos(Orchard - 12, thing.Node.Y);
        }
        var egg = Player.Thing("Egg");
        Player.Drag(Player.Thing("Duck"), new Vector2(egg.Node.X, egg.Node.Y + egg.size_y / 2 + 1.6f));
        Player.Wait(1.5);
        Snap("16-duck-beside-egg");
    }

    private void Picnic()
    {
        Player.Bring(Player.Thing("Dog"), 24);
        // The dog is brought to 24 first; the cow is then let go 2.5 above the pear.
        Player.Drag(Player.Thing("Cow"), Player.Thing("Pear").Node.Position + new Vector2(0, 2.5f));
        Player.Wait(1.5);
        Snap("3-picnic");
    }

    private void Shears()
    {
        Player.LookAt(-21);
        var sheep = Player.Thing("Sheep");
        var finger = Player.Carry(Player.Thing("Cut_Mashine"), sheep.Node.Position + new Vector2(1, 1)).Hold(1.2);
        Snap("4-shearing");
        finger.Lift();
        Player.Wait(2);
        Snap("5-sheared");
    }

    private void FuelGun()
    {
        Player.LookAt(116);
        // The target is one unit left of the truck's position and one below it, which brings the
        // gun under the truck.
        var finger = Player.Carry(Player.Thing("Fuel_Gun"), Player.Truck.Node.Position + new Vector2(-1, -1)).Hold(0.5);
        Snap("6-fuel-gun-under-truck");
        finger.Lift();
        Player.Wait(2);
        Snap("7-fuel-gun-let-go");
    }

    private void Strawberry()
    {
        Player.LookAt(78);
        var can = Player.Carry(Player.Thing("WateringBucket"), new(81.5f, 1.5f));
        // Waits for a size and not for a time: as soon as one berry passes 0.55 the can is taken
        // away, so that none is watered further.
        Player.WaitUntil(() => Growing().Exists(berry => berry.Node.LocalScale.X > 0.55f));
        can.MoveTo(new(71, 0), 0.3).Lift();
        // MaxBy gives null for an empty list, so a berry must still be ready here.
        var berry = Growing().MaxBy(berry => berry.Node.LocalScale.X)!;
        var finger = Player.Grab(berry).MoveTo(new(75, -1.5f), 0.3);
        // A new strawberry is put 1.5 to the right of the one in hand, so both sizes are in one
        // picture.
        Player.Put(Food.Strawberry, 76.5f);
        Snap("8-half-grown-in-hand");
        finger.Lift();
        Player.Wait(1.5);
        Snap("9-half-grown-let-go");
    }

    /// <summary>
    /// Takes berries between 77 and 83 that are in the ready state. The scene is read afresh at
    /// each call, so the condition above sees them grow, and the strawberry put at 76.5 is outside
    /// the range.
    /// </summary>
    private List<CharacterControl> Growing() =>
        Player.Things("Strawberry").FindAll(berry => berry.state == CharacterControl.STATE_READY && Math.Abs(berry.Node.X - 80) < 3);
}
