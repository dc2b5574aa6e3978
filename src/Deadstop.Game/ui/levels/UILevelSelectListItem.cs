/*
 * Shows a level's number, name, completion and lock in one row, and passes the player's choice on
 * to the episode. Assigning LevelModel redraws the row through Refresh, and so does each change of
 * the toggle. The model starts out null, so it has to be assigned before anything localizes the
 * row or flips its toggle.
 */
namespace Deadstop.Game.UI;

/// <summary>One level's row in level select.</summary>
public sealed class UILevelSelectListItem : Component, ILocalizable
{
    public Label Title { get; set; } = null!;
    public Label Number { get; set; } = null!;
    public Toggle Toggle { get; set; } = null!;
    public Image Checkmark { get; set; } = null!;
    public Image Lock { get; set; } = null!;
    public Color TextComplete { get; set; }
    public Color TextSelected { get; set; }
    public Color TextIncomplete { get; set; }
    public Color CheckmarkSelected { get; set; }
    public Color CheckmarkUnselected { get; set; }
    public ControlColors BackgroundSelected { get; set; } = ControlColors.Default;
    public ControlColors BackgroundUnselected { get; set; } = ControlColors.Default;

    public LevelUIModel LevelModel
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = null!;

    public void DoLocalization()
    {
        Title.Text = LocalizationManager.Translate(LevelModel.Name_BabelID);
        LocalizationManager.MaybeSetChineseFontSettings(Title);
    }

    public void Refresh()
    {
        var isOn = Toggle.IsOn;
        Checkmark.Object.SetActive(LevelModel.Completed);
        Checkmark.Color = isOn ? CheckmarkSelected : CheckmarkUnselected;
        Lock.Object.SetActive(LevelModel.Locked);
        // Being selected wins over being completed, so a finished level that is selected takes
        // TextSelected, not TextComplete.
        Title.Color = Number.Color = isOn ? TextSelected : LevelModel.Completed ? TextComplete : TextIncomplete;
        Toggle.Colors = isOn ? BackgroundSelected : BackgroundUnselected;
        Toggle.Interactable = !LevelModel.Locked;
        Number.Text = $"{LevelModel.Number}";
        DoLocalization();
    }

    protected override void OnCreate() => Toggle.Changed += OnToggleValueChanged;

    private void OnToggleValueChanged(bool selected)
    {
        // Turning a row off only redraws it. The episode hears from the row that is turned on, and
        // a locked level is not passed to it.
        if (selected && !LevelModel.Locked)
            LevelModel.Episode!.SelectLevel(LevelModel);
        Refresh();
    }
}
