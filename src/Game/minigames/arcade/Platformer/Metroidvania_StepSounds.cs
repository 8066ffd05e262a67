/// <summary>The footstep sounds of one floor material.</summary>
[Serializable]
public class Metroidvania_StepSounds
{
    public List<AudioClip> sounds = [];
}
