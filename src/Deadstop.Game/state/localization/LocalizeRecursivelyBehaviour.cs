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

        // A label authored without a text is filled by code, and a change of language must not blank it.
        foreach (var label in Object.GetAllBelow<Label>(includeInactive: true).Where(label => label.Text.Length > 0))
            _localizedItems.Add(new TranslatedObject(label, label.Text));
        TranslateLabels();

        foreach (var text in Object.GetAllBelow<WorldText>(includeInactive: true))
            text.Text = LocalizationManager.Translate(text.Text);
    }

    private void TranslateLabels()
    {
        foreach (var (label, key) in _localizedItems)
            label.OrNull()?.Text = LocalizationManager.Translate(key);
    }

    private sealed record TranslatedObject(Label TextObject, string LocID);
}
