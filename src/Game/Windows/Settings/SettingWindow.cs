namespace Brackenhold.Game;

/// <summary>The sound switch, and the link to the store page if there is one.</summary>
public sealed partial class SettingWindow : UIWindowBase
{
    static string rateURL => GameStart.Settings.RateURL;

    public override void OnOpen() => OnRefresh();

    public override void OnRefresh()
    {
        soundOn.SetActive(AudioManager.Instance.GetSoundState());
        soundOff.SetActive(!soundOn.IsActive);
    }

    public void SoundOn()
    {
        AudioManager.Instance.SetSoundOn();
        OnRefresh();
    }

    public void SoundOff()
    {
        AudioManager.Instance.SetSoundOff();
        OnRefresh();
    }

    public void Rate() => App.OpenLink(rateURL);

    /// <summary>The language is chosen once, at the first start, so no button leads here.</summary>
    public void ChangeLanguage() { }

    public void ResetSound() { }
}
