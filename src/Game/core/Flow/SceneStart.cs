/// <summary>Sets the volume in the very first scene.</summary>
public class SceneStart : Behaviour
{
    protected override void Awake() => AudioListener.volume = GlobalGame.VolumeGame = Prefs.GetFloat("Volume", 0.7f);
}
