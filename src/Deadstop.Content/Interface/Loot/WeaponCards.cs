/*
 * Builds two templates for the weapon popup: a card for its pages, and a slot that holds a card
 * for a trade. Both make their nodes and then hand them to a component, UIWeaponSelectGridItem or
 * UIWeaponSelectTradeItem. The cards share one _look and its materials, so a change made to either
 * at run time reaches the other cards too. CardSize also sets the popup's grid cells, and the
 * slot's scale has to go on fitting it.
 */
using static Deadstop.Content.Interface.Places;
using static Deadstop.Content.Interface.Playbill;
using static Deadstop.Engine.Animation.Keys;

namespace Deadstop.Content.Interface;

/// <summary>The card that a weapon is shown on, and the slot that takes one for a trade.</summary>
internal static class WeaponCards
{
    private static readonly UIWeaponSelectGridItem.Style _look = new()
    {
        RotationSpeed = 90,
        NoWeaponSelectedColor = Gilt.WithAlpha(0.75f),
        NoWeaponUnselectedColor = Cream.WithAlpha(0.16f),
        ItemCountSelectedColor = Blood,
        ItemCountUnselectedColor = Ink,
        ItemCountBackStackSelectedColor = Cream,
        LockedMaterial = new Material { Name = "Locked", Color = Color.Black, Shading = Shading.Unlit },
        ZeroItemCountMaterial = new Material { Name = "NoneLeft", Color = Color.Grey(0.45f), Sepia = 1 },
        ShowItemWhenLocked = true,
        ShowLockWhenLocked = true,
    };

    public static Vector2 CardSize { get; } = new(120, 146);

    public static Template GridItem { get; } = new("Weapon", BuildGridItem);

    public static Template Slot { get; } = new("TradeSlot", BuildSlot);

    /// <summary>
    /// The object initializer below creates nodes too, and it runs in the order written: Selected,
    /// InTrade and Padlock join the face after the weapon's stage, and the stack card comes before
    /// the number that lies on it. Moving those lines changes the order of siblings.
    /// </summary>
    private static void BuildGridItem(SceneObject root)
    {
        root.Add(Sized(CardSize.X, CardSize.Y));
        var button = root.Pressable("Button", Fill(), Stationery.Rounded, Color.Hex(0x43333F));
        var face = button.Face();
        var equipped = face.Picture("Equipped", Fill(), Stationery.Rounded, Clot.Lighter(0.04f)).Object.Inactive();
        var glow = face.Stretch("Glow", At(0, 8, 124, 132), Stationery.Glow);
        equipped.Picture("Rim", Fill(), Stationery.Frame, Blood.Lighter(0.1f));
        var stage = face.AddChild("Stage", Up(8)).Add<ModelStage>().Object;
        stage.LocalScale = Size(104);
        // The model hangs under the rotator, while the sparkles hang on the stage beside it and so
        // do not turn with the weapon.
        var rotator = stage.AddChild("Rotator");
        var count = face.Node("Count", At(BottomRight, -27, 19, 44, 28));
        var isNew = face.Card("New", At(TopLeft, 33, -17, 58, 26), Blood).Tilted(6);
        isNew.Heading(WeaponTexts.New, Fill(5, 2, 5, 2), 17, Cream);
        isNew.Add<LocalizeRecursivelyBehaviour>();

        root.Add(new UIWeaponSelectGridItem
        {
            Look = _look,
            Button = button,
            DragHandler = root.Add<UIWeaponSelectDragHandler>(),
            Group = root.Add<GraphicGroup>(),
            WeaponMeshRotator = rotator,
            WeaponMeshRoot = rotator.AddChild("Model"),
            SelectionEffect = stage.AddChild("Sparkles").Add(Sparkles()),
            EquippedBackground = equipped,
            SelectedBackground = face.Picture("Selected", Fill(-3), Stationery.Frame, Cream).Object.Inactive(),
            TradeEnabledEdge = face.Picture("InTrade", Fill(), Stationery.Frame, Gilt).Object,
            LockedIcon =
                face.Picture("Padlock", At(BottomRight, -19, 19, 20, 20), Icons.Lock, FadedInk.Lighter(0.2f)).Object,
            NewItemIndicator = isNew,
            ItemCount = count,
            StackBack = count.Picture("Stack", Fill(), Stationery.Card),
            ItemCountValue = count.Heading("", Fill(4, 1, 4, 1), 20),
            NoWeapon = glow,
        });
    }

    /// <summary>
    /// A burst of 12 that has to be played by a call, since PlaysOnEnable is off. The stage's scale
    /// of 104 makes sizes of 0.08 to 0.16 about 8 to 17 units.
    /// </summary>
    private static ParticleSystem Sparkles() => new()
    {
        Sprite = Icons.Star,
        StartColor = Gilt,
        OtherStartColor = Cream,
        StartSize = (0.08f, 0.16f),
        SizeOverLife = [1, 1, 0],
        Bursts = [new Burst(12)],
        Duration = 0.1f,
        Direction = -Vector3.UnitZ,
        ConeAngle = 80,
        StartSpeed = (1.2f, 2.2f),
        Drag = 4,
        Lifetime = 0.5f,
        PlaysOnEnable = false,
        FollowsObject = true,
        UsesUnscaledTime = true,
    };

    private static void BuildSlot(SceneObject root)
    {
        root.Add(Fill());
        var button = root.Pressable("Button", Fill());
        var face = button.Face();
        var held = face.Node("Held", Sized(0, 0));
        // A card of 120 by 146 comes to 96 by 117 at this scale, which fits inside the edge of 104
        // by 124.
        held.LocalScale = Size(0.8f);
        var slot = root.Add(new UIWeaponSelectTradeItem
        {
            Button = button,
            Background = face.Picture("Empty", Sized(44, 44), Icons.Question),
            UnselectedEdge = face.Picture("Edge", Sized(104, 124), Stationery.Frame),
            SelectedEdge = face.Picture("FilledEdge", Sized(104, 124), Stationery.Frame),
            DroppedItemRoot = held,
        });
        // The filled edge begins hidden, which leaves the plain edge to show on an empty slot.
        slot.SelectedEdge.Object.Inactive();
        // Both handlers point at the slot component, so it has to be added before them.
        root.Add(new UIWeaponSelectDragHandler { TradeItem = slot });
        root.Add(new UIWeaponSelectDropHandler { TradeItem = slot });
    }
}
