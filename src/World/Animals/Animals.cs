/*
 * Builds a template for each animal and one for the chick. The grown animals go through Animal,
 * which turns a name, a layer and a pitch into a rigged drawing, colliders and a CharacterControl;
 * beyond that they differ only in their products, in the parts that their drawings have and in the
 * skunk's stink. They share AnimalClips.Machine, whose clips address parts by name, so the part
 * names in the drawings and in the clips must agree. The chick has its own builder, because it is
 * an item whose skin and eyes come from a choice of birds.
 */
namespace World;

/// <summary>
/// The cast. Each animal has a drawing and voices under its own name, and a layer of its own: the larger, the farther in front.
/// Layers run from 0 to 99 and only the last two digits of a layer's name are read, so a free layer is one in that range that no
/// other animal here has.
/// </summary>
public static class Animals
{
    public static readonly Template Horse = Animal("Horse", layer: 1, pitch: 0.8f);
    public static readonly Template Cow = Animal("Cow", layer: 2, pitch: 0.75f, gives: Food.Milk);
    /// <summary>
    /// The one animal here with two products: cheese goes to milked_resource and wool to
    /// sewing_resource.
    /// </summary>
    public static readonly Template Sheep = Animal("Sheep", layer: 3, pitch: 1, gives: Food.Cheese, fleece: Items.Wool);
    public static readonly Template Pony = Animal("Pony", layer: 4, pitch: 1.05f);
    public static readonly Template Pig = Animal("Pig", layer: 5, pitch: 0.9f);
    public static readonly Template Dog = Animal("Dog", layer: 6, pitch: 0.95f);
    public static readonly Template Unicorn = Animal("Unicorn", layer: 7, pitch: 1.1f, gives: Food.IceCream);
    public static readonly Template Skunk = Animal("Skunk", layer: 8, pitch: 1.15f);
    public static readonly Template Raccoon = Animal("Raccoon", layer: 9, pitch: 1.1f);
    public static readonly Template Squirrel = Animal("Squirrel", layer: 10, pitch: 1.45f);
    public static readonly Template Cat = Animal("Cat", layer: 11, pitch: 1.25f);
    public static readonly Template Bunny = Animal("Bunny", layer: 12, pitch: 1.4f);
    public static readonly Template Chicken = Animal("Chicken", layer: 13, pitch: 1.3f, lays: Food.Egg);
    public static readonly Template Duck = Animal("Duck", layer: 14, pitch: 1.2f, lays: Food.Egg);
    public static readonly Template Crow = Animal("Crow", layer: 15, pitch: 1, lays: Food.Egg);
    public static readonly Template Mole = Animal("Mole", layer: 16, pitch: 1.2f);

    /// <summary>
    /// Static fields are initialised from top to bottom, so this array must stay below the animals;
    /// above them it would be filled with nulls.
    /// </summary>
    public static readonly Template[] All =
        [Horse, Cow, Sheep, Pony, Pig, Dog, Unicorn, Skunk, Raccoon, Squirrel, Cat, Bunny, Chicken, Duck, Crow, Mole];

    public static readonly Template Chick = new(ChildAnimalControl.NAME, node =>
    {
        // Both sprite arrays below are made from this one, so skins[i] and eyes[i] belong to
        // Birds[i]. The first drawing also builds the item, so Birds must not be empty.
        string[] drawings = [.. ChildAnimalControl.Birds.Select(bird => "animals/chick_" + bird.ToLowerInvariant())];
        node.AsItem(drawings[0], new CharacterControl { type = Kind.OTHER, character_sounds = Voices("chick") });
        node.Add(new ChildAnimalControl
        {
            kid_animator = node.Animate(AnimalClips.Chick).Need<Animator>(),
            skins = [.. drawings.Select(drawing => Art.Sprite(drawing, "skin"))],
            eyes = [.. drawings.Select(drawing => Art.Sprite(drawing, "eyes"))],
            skin_ren = node.Child("skin").Sprite,
            eyes_ren = node.Child("eyes").Sprite,
        });
    });

    /// <summary>
    /// The lower-case name is the key to the art and the voices: "Cow" loads animals/cow, cow_1 and
    /// cow_2. A product left out stays null in the control.
    /// </summary>
    private static Template Animal(string name, int layer, float pitch, Template? gives = null, Template? lays = null,
        Template? fleece = null) => new(name, node =>
    {
        var key = name.ToLowerInvariant();
        node.Rig("animals/" + key, LayerNames.Animal(layer)).Animate(AnimalClips.Machine);
        foreach (var part in Parts(node, "Head", "Body"))
        {
            part.Add(new PolygonCollider(PolygonCollider.Oval(part.Sprite.Image!.Bounds)) { Layers = ColliderLayers.Wettable });
        }
        // Goes after the rigging, because the cloud takes the skunk's sprite as its leader.
        if (name == "Skunk") Companions.AddStink(node);
        node.AsThing(new CharacterControl
        {
            type = Kind.CHARACTER,
            character_sounds = Voices(key),
            char_voice_pitch = pitch,
            head = node.Child("Head_Cont"),
            mouth = node.Child("mouth"),
            left_eye = node.Child("left_eye"),
            right_eye = node.Child("right_eye"),
            left_eye_centre = node.Child("left_eye_centre"),
            right_eye_centre = node.Child("right_eye_centre"),
            eye_whites = [.. Parts(node, "Eye_Left", "Eye_Right").Select(eye => eye.Get<SpriteRenderer>()).OfType<SpriteRenderer>()],
            snap_point_hat = node.Child("snap_point_hat"),
            snap_point_face = node.Child("snap_point_face"),
            snap_point_char = node.Child("snap_point_char"),
            moving_parts = Parts(node, "Leg_Front", "Leg_Back", "Leg_Front_Far", "Leg_Back_Far"),
            dirt_layers = Parts(node, "dirt_body", "dirt_head"),
            wool_layers = Parts(node, "wool_1", "wool_2", "wool_3", "wool_4"),
            milked_resource = gives,
            resource = lays,
            sewing_resource = fleece,
        });
    });

    private static Sound[] Voices(string key) => [Sound.Named(key + "_1"), Sound.Named(key + "_2")];

    /// <summary>
    /// Skips names that the drawing lacks, so an animal without wool gets an empty array. The
    /// result closes up over gaps, so an index does not tell which part it holds.
    /// </summary>
    private static Node[] Parts(Node node, params string[] names) => [.. names.Select(node.Search).OfType<Node>()];
}
