/// <summary>One impact sound at the first contact after an ignore time; then the component goes.</summary>
public class Rigidbody_OneSoundHit : Behaviour
{
    public AudioClip soundHit;

    /// <summary>Seconds during which contacts are silent.</summary>
    public float timeIgnore;

    /// <summary>For code that adds the component to a dropped object.</summary>
    public void StartComponent(AudioClip clip, float t) => (soundHit, timeIgnore) = (clip, t);

    protected override void Update() => timeIgnore = Math.Max(0f, timeIgnore - Time.deltaTime);

    protected override void OnCollisionEnter(Collision collision)
    {
        if (timeIgnore > 0f || !this) return;
        if (GetComponent<AudioSource>() is var source && source)
        {
            source.clip = soundHit;
            source.pitch = Random.Between(0.9f, 1.1f);
            source.Play();
        }
        Destroy(this);
    }
}
