/*
 * Runs the first scene: Start shows the consent card, or skips it when the question was answered
 * before. Either button stores its answer and calls GoOn, which hides the card and starts the logo
 * sequence that ends by loading the title scene.
 */
namespace Brixolo.Game.App;

/// <summary>Asks for consent on the first run, shows the logo and goes on to the title.</summary>
public sealed class CtrSplash : CtrBase
{
    public Node logo = null!;
    public Node ConsentSetting = null!;

    public void ButtonClick_Start_Playing()
    {
        FirstRun.SetConsentStatus_True();
        AppStats.LogEvent_AppStats_EventConsentComplete();
        GoOn();
    }

    public void ButtonClick_Not_Now()
    {
        FirstRun.SetConsentStatus_False();
        GoOn();
    }

    public void Click_TermsOfService() => Links.Open(Data.url_terms_of_Service);

    public void Click_PrivacyPolicy() => Links.Open(Data.url_policy);

    protected override void Awake() => logo.Alpha = 0;

    protected override void Start()
    {
        if (FirstRun.IsConsentAnswered)
        {
            GoOn();
            return;
        }
        ConsentSetting.Active = true;
        AppStats.LogEvent_AppStats_EventConsentBegin();
    }

    void GoOn()
    {
        ConsentSetting.Active = false;
        StartCo().Forget();
    }

    /// <summary>
    /// The fades are not awaited, so the delays set the pace: 2 + 0.2 + 1 = 3.2 seconds until the
    /// title loads. The second delay matches the 0.2 of the fade-out.
    /// </summary>
    async Task StartCo()
    {
        logo.FadeTo(1, 0.25f).Ease(Ease.OutCubic);
        await Delay(2);
        logo.FadeTo(0, 0.2f).Ease(Ease.InCubic);
        await Delay(0.2f);
        PlayManager.Instance.isFade = true;
        await CheckUpdateCo();
        PlayManager.Instance.LoadScene(Data.scene_title);
    }

    Wait CheckUpdateCo() => Delay(1);
}
