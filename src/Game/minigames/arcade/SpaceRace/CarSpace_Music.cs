/// <summary>Mixes the race's three music layers: the main layer and the hi-hats follow the car's speed and the nitro, the boss track comes in for the second act.</summary>
public class CarSpace_Music : Behaviour
{
    public AudioSource musicStandart, musicHats, musicBoss;
    public CarSpace_Car carPlayer;

    /// <summary>The hats' boost after a nitro.</summary>
    public float nitro;

    public bool bossStop, bossFinish, racingFinish;

    protected override void Update()
    {
        float dt = Time.deltaTime;
        if (bossStop)
        {
            musicStandart.pitch = MathF.Max(0f, musicStandart.pitch - 0.25f * dt);
            musicHats.volume = MathF.Max(0f, musicHats.volume - 0.4f * dt);
            if (bossFinish) musicBoss.volume = MathF.Max(0f, musicBoss.volume - dt);
            return;
        }
        float speed = carPlayer ? carPlayer.speedVelocity : 0f;
        musicStandart.volume = Mathf.Clamp(Mathf.Lerp(musicStandart.volume, speed / 40f, Mathf.Clamp01(dt * 10f)), 0.4f, 0.9f);
        if (racingFinish)
        {
            musicHats.volume = MathF.Max(0f, musicHats.volume - 0.2f * dt);
            return;
        }
        musicHats.volume = Mathf.Clamp(Mathf.Lerp(musicHats.volume, speed / 110f + nitro, Mathf.Clamp01(dt * (nitro * 5f + 1f))), 0f, 1f);
        if (nitro > 0f && speed < 15f) nitro = MathF.Max(0f, nitro - dt);
    }

    public void MusicNitro()
    {
        if (bossStop) return;
        nitro = 1f;
        musicStandart.volume = 0.7f;
        musicHats.volume = 0.8f;
    }

    public void RestartRacing() => musicHats.volume = 0f;

    public void BossStart() => musicBoss.gameObject.SetActive(true);

    public void BossStop() => bossStop = true;

    public void BossFinish() => bossFinish = true;

    public void FinishRacing() => racingFinish = true;
}
