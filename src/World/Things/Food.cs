/*
 * Builds a template for each edible thing and links them by what the machines turn them into. Each
 * field initialiser calls Dish, which appends the template to one shared list and hands it back
 * for the field. C# runs static initialisers from top to bottom, so the list comes first, then
 * results, then ingredients, then the arrays that group them. The callback inside a template later
 * rigs a node and gives it a CharacterControl that carries the links.
 */
namespace World;

/// <summary>
/// Everything that can be eaten, with its colour and what each machine makes of it. A dish comes before what it is made from.
/// </summary>
public static class Food
{
    /// <summary>
    /// Dish adds to this list while the fields below initialise. Placed under them it would still
    /// be null at the first Add, and the whole type would fail to initialise.
    /// </summary>
    private static readonly List<Template> all = [];

    public static readonly Template LollyRed = Dish("LollyRed", 0xef5b6c);
    public static readonly Template LollyGreen = Dish("LollyGreen", 0x8fd14f);
    public static readonly Template LollyOrange = Dish("LollyOrange", 0xf7943d);
    public static readonly Template LollyPurple = Dish("LollyPurple", 0x9b7fe0);
    public static readonly Template IceCream = Dish("IceCream", 0xffc2d4);
    /// <summary>
    /// Soups can be frozen in turn, which is why the lollies stand above them.
    /// </summary>
    public static readonly Template SoupOrange = Dish("SoupOrange", 0xf7943d, frozen: LollyOrange);
    public static readonly Template SoupRed = Dish("SoupRed", 0xef5b4c, frozen: LollyRed);
    public static readonly Template SoupGreen = Dish("SoupGreen", 0x8fd14f, frozen: LollyGreen);
    public static readonly Template FishSoup = Dish("FishSoup", 0x7fc4f0);
    /// <summary>
    /// Freezes to LollyRed whichever fruit it was boiled from.
    /// </summary>
    public static readonly Template Jam = Dish("Jam", 0xd9365a, frozen: LollyRed);
    public static readonly Template Popcorn = Dish("Popcorn", 0xfff0c2);
    public static readonly Template BoiledEgg = Dish("BoiledEgg", 0xffe08a);
    public static readonly Template HotDog = Dish("HotDog", 0xe59a55);
    public static readonly Template GrilledCorn = Dish("GrilledCorn", 0xf0b030);
    public static readonly Template FriedEgg = Dish("FriedEgg", 0xffd24a);
    public static readonly Template GrilledSausage = Dish("GrilledSausage", 0xb5573a);
    public static readonly Template GrilledFish = Dish("GrilledFish", 0xe0a050);
    public static readonly Template GrilledVeggies = Dish("GrilledVeggies", 0xe8763c);
    public static readonly Template CheeseToast = Dish("CheeseToast", 0xffc93c);
    public static readonly Template BakedApple = Dish("BakedApple", 0xe8803c);

    public static readonly Template Cupcake = Dish("Cupcake", 0xffa8c5);
    public static readonly Template Cookie = Dish("Cookie", 0xd9a05f);
    public static readonly Template Donut = Dish("Donut", 0xff9ec2);
    public static readonly Template Lollipop = Dish("Lollipop", 0xf08ad0);

    public static readonly Template Apple = Dish("Apple", 0xef5b4c, boiled: Jam, grilled: BakedApple, frozen: LollyRed);
    /// <summary>
    /// The order of machines matters: frozen at once a pear gives LollyGreen, but boiled to Jam and
    /// then frozen it gives LollyRed.
    /// </summary>
    public static readonly Template Pear = Dish("Pear", 0xb9dc4a, boiled: Jam, grilled: BakedApple, frozen: LollyGreen);
    public static readonly Template Orange = Dish("Orange", 0xf7943d, boiled: Jam, frozen: LollyOrange);
    public static readonly Template Plum = Dish("Plum", 0x9b6fe0, boiled: Jam, frozen: LollyPurple);
    public static readonly Template Cherries = Dish("Cherries", 0xe03555, boiled: Jam, frozen: LollyRed);
    public static readonly Template Strawberry = Dish("Strawberry", 0xf5536a, boiled: Jam, frozen: LollyRed);

    public static readonly Template Carrot = Dish("Carrot", 0xf7843d, boiled: SoupOrange, grilled: GrilledVeggies, frozen: LollyOrange);
    /// <summary>
    /// Frozen directly it gives LollyPurple, by way of SoupGreen LollyGreen.
    /// </summary>
    public static readonly Template Turnip = Dish("Turnip", 0xc070e0, boiled: SoupGreen, grilled: GrilledVeggies, frozen: LollyPurple);
    public static readonly Template Tomato = Dish("Tomato", 0xef4b3c, boiled: SoupRed, grilled: GrilledVeggies, frozen: LollyRed);
    /// <summary>
    /// Reading Wardrobe here makes its static fields initialise first. That works because none of
    /// its initialisers reads Food in return.
    /// </summary>
    public static readonly Template Cabbage =
        Dish("Cabbage", 0x9ad86a, boiled: SoupGreen, grilled: GrilledVeggies, frozen: LollyGreen, sewn: Wardrobe.FlowerWreath);
    public static readonly Template Pumpkin = Dish("Pumpkin", 0xf7943d, boiled: SoupOrange, grilled: GrilledVeggies, frozen: LollyOrange);
    public static readonly Template Corn = Dish("Corn", 0xffd23c, boiled: Popcorn, grilled: GrilledCorn, sewn: Wardrobe.StrawHat);

    public static readonly Template Cheese = Dish("Cheese", 0xffc93c, grilled: CheeseToast);
    /// <summary>
    /// Boiling and churning both lead to Cheese, which can then be grilled, so milk reaches
    /// CheeseToast in two steps.
    /// </summary>
    public static readonly Template Milk = Dish("Milk", 0xf4f8ff, boiled: Cheese, frozen: IceCream, churned: Cheese);
    public static readonly Template Egg = Dish("Egg", 0xffefd0, boiled: BoiledEgg, grilled: FriedEgg);
    public static readonly Template Sausage = Dish("Sausage", 0xf08a8a, boiled: HotDog, grilled: GrilledSausage);
    public static readonly Template Fish = Dish("Fish", 0x4aa8e8, boiled: FishSoup, grilled: GrilledFish);

    /// <summary>What the fruit tree bears. The strawberry grows on the garden's bush, so it is in <see cref="Fruits"/> alone.</summary>
    public static readonly Template[] TreeFruits = [Apple, Pear, Orange, Plum, Cherries];

    /// <summary>Every fruit there is, for a machine or a rule that takes fruit.</summary>
    public static readonly Template[] Fruits = [.. TreeFruits, Strawberry];

    public static readonly Template[] Vegetables = [Carrot, Turnip, Tomato, Cabbage, Pumpkin, Corn];
    /// <summary>
    /// Cupcake is declared beside these three but is not in the array.
    /// </summary>
    public static readonly Template[] Treats = [Cookie, Donut, Lollipop];

    /// <summary>
    /// Hands out the list itself, in order of declaration, not a copy.
    /// </summary>
    public static IReadOnlyList<Template> All => all;

    /// <summary>
    /// The parameter names differ from the fields they fill: boiled goes to oven_resource, grilled
    /// to fried_resource, churned to milked_resource. An omitted result stays null.
    /// </summary>
    private static Template Dish(
        string name, int color, Template? boiled = null, Template? grilled = null, Template? frozen = null, Template? churned = null, Template? sewn = null)
    {
        // The callback captures the results as they are at this call. A field declared further
        // down would be passed as null, and the link would be missing without any error here.
        all.Add(new Template(name, node =>
        {
            node.AsItem(Items.DrawingOf("food", name), new CharacterControl
            {
                type = Kind.FOOD,
                average_color = Color.Hex(color),
                oven_resource = boiled,
                fried_resource = grilled,
                freezed_resource = frozen,
                milked_resource = churned,
                sewing_resource = sewn,
            });
            // Tints the part called cupcake_top in the dish's colour; a drawing without that part
            // is left as it is.
            node.Search("cupcake_top")?.Sprite.Color = Color.Hex(color);
        }));
        return all[^1];
    }
}
