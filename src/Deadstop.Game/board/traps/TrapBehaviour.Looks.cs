namespace Deadstop.Game.Board;

// A coloured trap is a marking on the floor with a model under it; its child "on" holds the same for its other state.
public sealed partial class TrapBehaviour
{
    public const string OnChild = "on";
    public const string PivotChild = "pivot";
    public const string ModelChild = "model";

    /// <summary>A part of a door's model that shows while its group holds it the other way from how it rests.</summary>
    public const string HeldChild = "held";

    private SpriteRenderer? _sprite;
    private SpriteRenderer? _onSprite;
    private SceneObject? _onModel;

    /// <summary>The materials for red, green and blue, in that order.</summary>
    public Material[] Textures { get; set; } = [];

    public SceneObject? Model { get; private set; }

    public TrapTippableType TippableType { get; private set; }

    /// <summary>Whether it is on while none of its group's plates is held, as the level set it up.</summary>
    public bool RestsOn { get; set; }

    /// <summary>Shows one of the model's variants.</summary>
    public void SetModel(int trapModel)
    {
        if (Model?.Children is not [{ Children: { Count: > 0 } variants }, ..] || !variants.ValidIndex(trapModel))
            return;

        for (var i = 0; i < variants.Count; i++)
            variants[i].SetActive(i == trapModel);
        TippableType = (TrapTippableType)trapModel;
    }

    public void PlaySfxText(string text) => SFXTextBehaviour.Spawn(text, Object.Parent, Object.Position);

    private void SetUpLooks()
    {
        _sprite = Object.GetBelow<SpriteRenderer>();
        _onSprite = Object.Find(OnChild)?.Get<SpriteRenderer>();
        if (Color is not null && _sprite is not null)
            DressInColor(_sprite);
        if (TrapDirection is { } facing && _sprite is not null)
            _sprite.Object.LocalEuler = _sprite.Object.LocalEuler with { Y = (360 - 90 * (int)facing) % 360 };

        Model ??= IsTippable ? Object.Find(PivotChild) : Object.FindBelow(ModelChild);
        Animate = Object.GetBelow<Animator>();
        ShowState();
    }

    private void DressInColor(SpriteRenderer sprite)
    {
        var (off, on) = SpriteNames();
        Model = Dress(sprite, off);
        _onModel = _onSprite is null ? null : Dress(_onSprite, on);
    }

    // A model may carry a part for each colour, named for it, such as the emblem on a plate.
    private void ShowOwnColor(SceneObject model)
    {
        foreach (var part in model.Children)
        {
            if (Enum.TryParse<ColorType>(part.Name, out var color))
                part.SetActive(color == Color);
        }
    }

    private (string? Off, string? On) SpriteNames()
    {
        var edge = IsDoorsN ? "N" : IsDoorsE ? "E" : "";
        return this switch
        {
            { IsSpikes: true } => ($"{Color}SpikesOff", $"{Color}SpikesOn"),
            { IsDoors: true } => ($"{Color}DoorsOff{edge}", $"{Color}DoorsOn{edge}"),
            { IsAlarm: true } => ($"{Color}Alarm", "Alert"),
            { IsLever: true } => ($"{Color}Lever", $"{Color}Lever"),
            { IsTeleport: true } => (null, null),
            _ => ($"{Color}Trigger", $"{Color}Trigger"),
        };
    }

    /// <summary>Gives a marking its picture, and the model under it its colour. Answers that model.</summary>
    private SceneObject? Dress(SpriteRenderer marking, string? spriteName)
    {
        if (spriteName is not null)
            marking.Sprite = SpritesBehaviour.GetSprite(spriteName);

        // Doors bring one model for each place they can stand: top edge, right edge, whole cell.
        var models = marking.Object.Children;
        var chosen = !IsDoors || IsDoorsN ? 0 : IsDoorsE ? 1 : 2;
        for (var i = 0; i < models.Count; i++)
            models[i].SetActive(i == chosen);

        var model = models.ElementAtOrDefault(chosen);
        if (model is not null)
            ShowOwnColor(model);
        if (model?.Find(HeldChild) is { } held)
            ShowOwnColor(held);
        var paint = Textures.ElementAtOrDefault(Color switch { ColorType.Red => 0, ColorType.Green => 1, _ => 2 });
        if (paint is not null && model?.Get<MeshRenderer>() is { } renderer)
            renderer.Material = paint;
        return model;
    }

    private void ShowState()
    {
        if (_onSprite is null || _sprite is null)
            return;

        var shown = On || ShutsWhenClear;
        (_onSprite.Enabled, _sprite.Enabled) = (shown, !shown);
        _onModel?.SetActive(shown);
        Model?.SetActive(!shown);

        var isHeld = On != RestsOn;
        _onModel?.Find(HeldChild)?.SetActive(isHeld);
        Model?.Find(HeldChild)?.SetActive(isHeld);
    }

    private void PlayEffect() => Object.GetBelow<ParticleSystem>()?.Play();
}
