namespace Deadstop.Game.GameState;

/// <summary>Takes the texts authored below it as keys, and translates them now and at each language change.</summary>
public sealed class LocalizeRecursivelyBehaviour : Component
{
    private readonly List<TranslatedObject> _localizedItems = [];

    public void ChangeLanguage()
    {
        TranslateLabels();
        foreach (var control in Object.GetAllBelow<ILocalizable>(includeInactive: true))
            control.DoLocalization();
    }

    protected override void OnCreate()
    {
        LocalizationManager.Instance?.RegisterRecursiveBehaviour(this);

        foreach (var label in Object.GetAllBelow<Label>(includeInactive: true))
            _localizedItems.Add(new(label, label.Text, label.Face, label.LetterSpacing, label.LineSpacing));
        TranslateLabels();

        foreach (var text in Object.GetAllBelow<WorldText>(includeInactive: true))
            LocalizationManager.UpdateWorldText(text);
    }

    private void TranslateLabels()
    {
        foreach (var item in _localizedItems.Where(item => item.TextObject.Exists()))
            LocalizationManager.UpdateRichText(item);
    }

    /// <summary>A label with the key and the look that it was authored with.</summary>
    public sealed record TranslatedObject(
        Label TextObject, string LocID, Typeface Font, float CharacterSpacing, float LineSpacing);
}
