using System.Collections;

/// <summary>Takes its object away once a sound has had time to play through, and says so.</summary>
public class Audio_DestroyTime : Behaviour
{
    public AudioSource audioSource;
    public GameEvent eventStop = new();

    protected override void Start() => StartRoutine(AfterClip());

    private IEnumerator AfterClip()
    {
        yield return new WaitForSeconds(audioSource.clip ? audioSource.clip.length : 0f);
        eventStop.Invoke();
        Destroy(gameObject);
    }
}
