/// <summary>Marks a music source, which a trailer recording silences.</summary>
public class AudioIsMusic : Behaviour
{
    /// <summary>Run at start, and again by the console's trailer command.</summary>
    public void SilenceForTrailer()
    {
        if (GetComponent<AudioSource>() is var source && source && GlobalGame.trailer) source.enabled = false;
    }

    protected override void Start() => SilenceForTrailer();
}
