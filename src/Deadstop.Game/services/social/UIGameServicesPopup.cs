/*
 * Gives the lists of achievements and leaderboards their common life cycle. Initialize subscribes
 * to ScreenRequested, and a request for the popup's own screen shows it. OnShow then empties the
 * list, has the derived class add its rows through Fill and AddRow, and scrolls back to the start.
 * GameServicesManager has to exist before Initialize runs, since Services reads its current
 * instance.
 */
namespace Deadstop.Game.Services;

/// <summary>A list that stands in for one of the game services' screens, and opens when that is asked for.</summary>
public abstract class UIGameServicesPopup(GameServicesScreen screen) : UIPopup
{
    public required Button BackButton { get; set; }
    public required SceneObject ListRoot { get; set; }
    public required Template RowTemplate { get; set; }

    protected static IGameServices Services => GameServicesManager.Current.Services;
    protected static GameConfig Config => StartGameBehaviour.Current.GameConfig;

    public override void Initialize()
    {
        base.Initialize();
        BackButton.Clicked += OnBackButtonClick;
        Services.ScreenRequested += requested =>
        {
            // The event carries requests for both screens, so each popup has to pick out its own.
            if (requested == screen)
                Show();
        };
    }

    public override void OnShow()
    {
        base.OnShow();
        // Rows from the last showing are removed first, or reopening would list them again beside
        // the new ones.
        ListRoot.DestroyChildren();
        Fill();
        ListRoot.GetAbove<ScrollView>()?.ScrollToStart();
    }

    protected abstract void Fill();

    protected void AddRow(string id, Sprite icon, string titleLocId, string detail, bool isEarned)
    {
        var row = RowTemplate.Instantiate(ListRoot);
        row.Name = id;
        row.Require<UIGameServicesRow>().Show(icon, LocalizationManager.Translate(titleLocId), detail, isEarned);
    }

    protected override void Update()
    {
        if (WasDismissPressed())
            OnBackButtonClick();
    }

    private void OnBackButtonClick()
    {
        UIManager.PlayButtonClick();
        Hide();
    }
}
