/// <summary>A light whose shadows follow the player's shadow option, again after every apply of the settings.</summary>
public class LightKaviTamagothci : Behaviour
{
    /// <summary>Fired by the options object after every apply; wire it to <see cref="ResetSetting"/>.</summary>
    public GameEvent eventReset = new();

    public void ResetSetting()
    {
        var lamp = GetComponent<Light>();
        lamp.shadows = GlobalGame.shadow switch { 2 => LightShadows.Hard, 3 => LightShadows.Soft, _ => LightShadows.None };
        lamp.renderMode = LightRenderMode.ForcePixel;
    }

    protected override void Start()
    {
        if (!GlobalTag.gameOptions) return;
        GlobalTag.gameOptions.GetComponent<OptionsGame>().AddResetSetting(eventReset, gameObject);
        ResetSetting();
    }
}
