/// <summary>The HUD's wave list: a pulsing marker beside the current wave's tile, and a cleared wave's tile spinning down out of it.</summary>
public partial class Shooter_Main
{
    private const float TileTurnPerSecond = 70f, TileFallPerSecond = 20f;

    public float timeAnimationWaveLight;

    /// <summary>Beside the current wave's tile; its object's audio source sounds a tile's fall.</summary>
    public Image imageWaveLightNow;

    public Curve animationLightNow = new([new Keyframe(0f, 0.25f), new Keyframe(0.5f, 0.9f), new Keyframe(1f, 0.25f)]);

    /// <summary>Where the scene put the tiles, for a restart to put them back.</summary>
    private readonly List<Vector2> tileHomes = [];

    private void RememberTiles()
    {
        foreach (Shooter_Main_Wave wave in waves) tileHomes.Add(wave.caseWave ? wave.caseWave.anchoredPosition : Vector2.Zero);
    }

    /// <summary>Pulses while a wave is on; fades while one is cleared, the player is dead or the game won.</summary>
    private void PulseMarker(float dt)
    {
        if (!imageWaveLightNow) return;
        if (timeDeath == 0f && timeWaveWin == 0f && timeWin == 0f && indexWave <= PlayedWaves)
        {
            if ((timeAnimationWaveLight += dt) > 1f) timeAnimationWaveLight = 0f;
            Color lit = Color.White with { a = animationLightNow.Evaluate(timeAnimationWaveLight) };
            imageWaveLightNow.color = Color.Lerp(imageWaveLightNow.color, lit, Mathf.Clamp01(dt * 10f));
        }
        else imageWaveLightNow.color = Color.White with { a = MathF.Max(0f, imageWaveLightNow.color.a - dt) };
    }

    /// <summary>Once the marker has faded, the cleared wave's tile turns, sinks and fades out; then the next wave comes.</summary>
    private void DropClearedTile(float dt)
    {
        RectTransform tile = indexWave < waves.Count ? waves[indexWave].caseWave : null;
        bool tileOn = tile && tile.gameObject.activeSelf;
        if (tileOn && (!imageWaveLightNow || imageWaveLightNow.color.a == 0f) && tile.TryGetComponent(out Image face))
        {
            if (face.color.a >= 1f && imageWaveLightNow && imageWaveLightNow.TryGetComponent(out AudioSource fall)) fall.Play();
            tile.localRotation *= Quaternion.Euler(0f, 0f, TileTurnPerSecond * dt);
            tile.anchoredPosition -= new Vector2(0f, TileFallPerSecond * dt);
            face.color = face.color with { a = face.color.a - dt };
            if (face.color.a <= 0f) tile.gameObject.SetActive(tileOn = false);
        }
        if ((timeWaveWin -= dt) > 0f || tileOn) return;
        timeWaveWin = 0f;
        NextWave();
    }

    /// <summary>The marker moves beside the wave that has just begun.</summary>
    private void MarkWave()
    {
        if (!imageWaveLightNow || indexWave >= waves.Count || !waves[indexWave].caseWave) return;
        imageWaveLightNow.rectTransform.anchoredPosition = waves[indexWave].caseWave.anchoredPosition - new Vector2(0f, 1f);
    }

    private void RestoreTiles()
    {
        for (int i = 0; i < waves.Count; i++)
        {
            RectTransform tile = waves[i].caseWave;
            if (!tile) continue;
            tile.gameObject.SetActive(true);
            tile.localRotation = Quaternion.Identity;
            if (i < tileHomes.Count) tile.anchoredPosition = tileHomes[i];
            if (tile.TryGetComponent(out Image face)) face.color = face.color with { a = 1f };
        }
        MarkWave();
    }
}
