/*
 * Lets a developer play ads from the debug popup and see how they end. The two combo boxes store a
 * placement, and a click on a play button checks whether that placement is ready and shows the ad
 * only then. OnAdComplete writes the result for both kinds. The texts are reset whenever the popup
 * refreshes its tabs.
 */
namespace Deadstop.Game.Services;

public sealed partial class UIDebugPopup
{
    private const string NoAdvertisingIdentifier = "RequestAdvertisingIdentifier failed. Platform not supported";

    private AdManager.RewardedPlacement _rewardAdPlacement;
    private AdManager.IntersticialPlacement _interstitialAdPlacement;

    public required Button PlayRewardAd { get; set; }
    public required Button PlayInterstitialAd { get; set; }
    public required Button Validate { get; set; }
    public required Label AdNetworkText { get; set; }
    public required Label AdStatus { get; set; }
    public required Label AdReady { get; set; }
    public required Label AdvertisingID { get; set; }
    public required UISettingsListItem RewardPlacementComboBox { get; set; }
    public required UISettingsListItem InterstitialPlacementComboBox { get; set; }

    /// <summary>
    /// The popup can't work without an ad manager: the mark only quiets the compiler, and a null
    /// fails at the first use.
    /// </summary>
    private static AdManager Ads => AdManager.Instance!;

    /// <summary>
    /// The box starts at the first name, and chosen runs on a change only, so a placement field
    /// keeps the enum's zero value until something is picked.
    /// </summary>
    private static Setting<string> Placements<T>(string title, Action<T> chosen) where T : struct, Enum =>
        Setting.ComboBox(title, Enum.GetNames<T>(), Enum.GetNames<T>()[0], name => chosen(Enum.Parse<T>(name)));

    /// <summary>
    /// Meant to run once for each popup, from Initialize. A second call would attach the handlers
    /// again, and one click would act twice.
    /// </summary>
    private void InitializeAdTests()
    {
        PlayRewardAd.Clicked += OnPlayRewardAdClick;
        PlayInterstitialAd.Clicked += OnPlayInterstitialAdClick;
        Validate.Clicked += () => Ads.Validate();
        RewardPlacementComboBox.Bind(
            Placements<AdManager.RewardedPlacement>("Rewarded", chosen => _rewardAdPlacement = chosen));
        InterstitialPlacementComboBox.Bind(
            Placements<AdManager.IntersticialPlacement>("Interstitial", chosen => _interstitialAdPlacement = chosen));

        Log.Info("Requesting advertising id");
        Log.Info(NoAdvertisingIdentifier);
    }

    /// <summary>
    /// Clears the result of the last test and reads the client's name again, which may differ after
    /// the Force Ad Client switch was changed.
    /// </summary>
    private void ResetAdTexts()
    {
        AdStatus.Text = "AdStatus: Click Play";
        AdReady.Text = "AdReady: Click Play";
        AdNetworkText.Text = Ads.GetAdClientName();
        AdvertisingID.Text = NoAdvertisingIdentifier;
    }

    private void OnPlayRewardAdClick()
    {
        if (BeginAdTest("reward", Ads.IsRewardedAdReady(_rewardAdPlacement)))
            Ads.ShowRewardedAd(_rewardAdPlacement, OnAdComplete);
    }

    private void OnPlayInterstitialAdClick()
    {
        if (BeginAdTest("interstitial", Ads.IsIntersticialAdReady(_interstitialAdPlacement)))
            Ads.ShowIntersticialAd(_interstitialAdPlacement, OnAdComplete);
    }

    /// <summary>
    /// Passes the readiness back, so that the callers show nothing when the ad is not ready.
    /// </summary>
    private bool BeginAdTest(string kind, bool isReady)
    {
        AdStatus.Text = $"Waiting for {kind} ad to finish";
        AdReady.Text = $"AdReady: {isReady}";
        return isReady;
    }

    /// <summary>
    /// Asks for another interstitial whatever kind was shown, so that a next test can find one
    /// ready.
    /// </summary>
    private void OnAdComplete(AdManager.Status status)
    {
        Ads.LoadInterstitialAd();
        AdStatus.Text = $"Status: {status}";
    }
}
