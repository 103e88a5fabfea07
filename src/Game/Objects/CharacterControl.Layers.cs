// Keeping animals, what they wear, stacks and loads drawn in a believable order.
public sealed partial class CharacterControl
{
    private const int WORN_ORDER = 20;

    private static readonly List<Renderer> renderers = new(64);

    /// <summary>The layer that the object returns to.</summary>
    public string sorting_layer { get; private set; } = "";

    /// <summary>The parts of a drawing sort with its root, and so come along by themselves.</summary>
    public static void SetSortingLayerForAllChilds(Node transform, string layer_name)
    {
        renderers.Clear();
        foreach (var renderer in transform.Collect(renderers))
        {
            if (renderer.Leader is null) renderer.Layer = layer_name;
        }
    }

    /// <summary>The number in an animal's layer; -1 for a name that does not end in two digits.</summary>
    public static int GetLayerID(string layer) =>
        layer is [.., >= '0' and <= '9' and var tens, >= '0' and <= '9' and var ones] ? (tens - '0') * 10 + (ones - '0') : -1;

    /// <summary>Puts the object, with what it wears, on a layer.</summary>
    public void MoveToLayer(string layer_name)
    {
        SetSortingLayerForAllChilds(Node, layer_name);
        SetItemsLayer();
    }

    private void SetItemsLayer()
    {
        face_object?.SetMasterSortingLayer(this);
        hat_object?.SetMasterSortingLayer(this);
    }

    private void SetMasterSortingLayer(CharacterControl master)
    {
        MoveToLayer(master.sprite_ren.Layer);
        sprite_ren.Order = master.sprite_ren.Order + WORN_ORDER;
    }

    private void ResetSortingLayer()
    {
        if (sprite_ren.Layer == sorting_layer) return;
        Node.Z = z_position;
        MoveToLayer(sorting_layer);
    }

    private void ResetSortingLayersFalling()
    {
        if (UsesDragLayer || state == STATE_SNAPPED) MoveToLayer(sorting_layer);
    }

    /// <summary>
    /// Off the main ground an object stands behind the things that are on it, and on a truck or the grill it sorts with that.
    /// </summary>
    private void CorrectSortingLayer(Node? ground_location)
    {
        if (state is not (STATE_STATIC or STATE_SNAPPING or STATE_DISABLED)
            || snapped_master is { HasHead: true } or { type: Kind.SNAP_POINT })
        {
            return;
        }
        var location = state == STATE_STATIC && ground_object is not null ? current_location : ground_location;
        var (list, layer) = (locations_list, sprite_ren.Layer);
        if (location is null || layer == LayerNames.Dragging) return;

        var wanted = location == list.MAIN_GROUND || location == list.GARAGE_LEVELS_GROUND || location == list.GARAGE_LEVELS
            ? LayerNames.Plain(layer)
            : location == list.GRILL || location.Name == LOAD_BED ? LayerNames.OnCars(layer)
            : LayerNames.Has(layer, LayerNames.Cars) ? layer
            : LayerNames.Behind(layer);
        if (wanted == layer) return;
        MoveToLayer(wanted);
        if (CarriesAnAnimal) ArrangeStackLayers();
    }

    /// <summary>Of two that rest side by side, the one on the lower ground is nearer, and so in front.</summary>
    private void OrderWithNeighbour(CharacterControl other)
    {
        if (other.ground_level <= ground_level) return;
        if (other.IsAnimal) SwapSortingLayers(other);
        else if (other.HasShadow && !LayerNames.Has(other.sprite_ren.Layer, LayerNames.Cars)) other.MoveToLayer(LayerNames.BackItems);
    }

    private void SwapSortingLayers(CharacterControl other)
    {
        if (GetLayerID(sorting_layer) is not (>= 0 and var own) || GetLayerID(other.sorting_layer) <= own) return;
        (sorting_layer, other.sorting_layer) = (other.sorting_layer, sorting_layer);
        MoveToLayer(sorting_layer);
        other.MoveToLayer(other.sorting_layer);
    }

    private void FollowStackLayer(CharacterControl master)
    {
        var model = GetFirstStackObject().sprite_ren.Layer;
        if (!IsAnimal)
        {
            var layer = master.HasHead ? master.sprite_ren.Layer : model;
            if (sprite_ren.Layer != layer) MoveToLayer(layer);
            sprite_ren.Order = master.sprite_ren.Order + (master.HasHead ? WORN_ORDER : 1);
        }
        else if (LayerNames.Like(model, sorting_layer) is var layer && sprite_ren.Layer != layer) MoveToLayer(layer);
    }

    /// <summary>Deals the layers of a stack's animals out again, so that each is drawn in front of the one that it carries.</summary>
    private void ArrangeStackLayers()
    {
        var bottom = GetFirstStackObject();
        bottom.SetCharacterAnimation(ANI_STATE_GROUND_HIT);
        bottom.react_to_snap = true;

        var family = bottom.sprite_ren.Layer;
        var animals = bottom.GetCharactersStack().Where(animal => GetLayerID(animal.sorting_layer) >= 0).ToArray();
        var numbers = animals.Select(animal => GetLayerID(animal.sorting_layer)).OrderDescending().ToArray();
        foreach (var (animal, number) in animals.Zip(numbers))
        {
            animal.sorting_layer = LayerNames.Animal(number);
            if (!animal.IsHeld) animal.MoveToLayer(LayerNames.Like(family, animal.sorting_layer));
        }
    }

    private IEnumerable<CharacterControl> GetCharactersStack()
    {
        for (var link = this; link is not null; link = link.character_object)
        {
            if (link.IsAnimal) yield return link;
        }
    }
}
