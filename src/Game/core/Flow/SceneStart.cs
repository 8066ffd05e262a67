/// <summary>Sets the volume in the very first scene.</summary>
[ExecutionOrder(-2000)] // Before the options object, whose default is the one that the rest of the run keeps.
public class SceneStart : Behaviour
{
    protected override void Awake() => AudioListener.volume = GlobalGame.VolumeGame = StoredSettings.ReadFloat("Volume", 0.7f);
}
