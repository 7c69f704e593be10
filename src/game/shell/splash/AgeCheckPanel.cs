namespace Lull.Game.Shell;

/// <summary>The age gate, which must be accepted once before anything else starts.</summary>
public sealed class AgeCheckPanel : Component
{
    private const string Key = "AgePanelQorl";

    /// <summary>The objects that wait, inactive, until the gate is passed.</summary>
    public required SceneObject[] gb;

    public required SceneObject canvasl;
    public required Splash filler;

    public void accept()
    {
        EventAnalytics.inst?.ReportEvent(Key, "Accepted");
        Prefs.SetInt(Key, 1);
        Pass();
    }

    public void pp() => Outside.OpenPrivacyPage();

    protected override void OnCreated()
    {
        if (Prefs.GetInt(Key) == 1)
            Pass();
        else
            EventAnalytics.inst?.ReportEvent(Key);
    }

    private void Pass()
    {
        foreach (var waiting in gb)
            waiting.Active = true;
        Clock.Scale = 1;
        filler.Enabled = true;
        Owner.Active = canvasl.Active = false;
    }
}
