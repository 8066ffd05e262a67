/// <summary>Marks a sound holder as the player's own: chapter scripts test for it.</summary>
[RequireComponent(typeof(DataValues_Sounds))]
public class AudioVoicePlayer : Behaviour
{
    /// <summary>Speaks through another source from now on.</summary>
    public void SetAudioPlayer(AudioSource source)
    {
        GetComponent<DataValues_Sounds>().audioSource = source;
        Debug.Log("AudioVoicePlayer.SetAudioPlayer");
    }
}
