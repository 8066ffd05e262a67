/// <summary>The intro and outro cutscenes, the key prompt, the win and its results.</summary>
public partial class Shooter_Main
{
    public const string AchievementWin = "ACHI_hellwin", AchievementNoDamage = "ACHI_hellmegawin";
    private const float WinCutoff = 500f;

    /// <summary>The intro plays, seen from its camera target.</summary>
    public void AnimationStart() => PlayCutscene(animationStart);

    /// <summary>The outro plays over the results.</summary>
    public void AnimationStartWin()
    {
        if (interfaceResults) interfaceResults.SetActive(true);
        PlayCutscene(animationWin);
    }

    private void PlayCutscene(Playable_Animation cutscene)
    {
        if (!cutscene) return;
        cutscene.Play();
        CutscenePlay(cutscene.transform);
    }

    /// <summary>The camera leaves the player for a cutscene's view; the HUD and the player are switched off.</summary>
    private void CutscenePlay(Transform target)
    {
        if (!root || !root.playerObject) return;
        if (interfacePlayer) interfacePlayer.SetActive(false);
        root.playerObject.SetActive(false);
        AttachCamera(target.Find("CameraTarget") ?? target, armsOn: false);
    }

    /// <summary>The end of a cutscene: the camera is the player's again and, before the win, the wave starts.</summary>
    public void AnimationFinish()
    {
        if (!root || !root.playerObject) return;
        root.playerObject.SetActive(true);
        AttachCamera(root.playerObject.transform.Find("Camera") ?? root.playerObject.transform, armsOn: true);
        if (finish) return;
        WaveStart();
        if (interfacePlayer) interfacePlayer.SetActive(true);
        if (imgScreen) imgScreen.color = Color.Black;
        LockRestart(false);
        game = true;
        if (animationStart) Destroy(animationStart.gameObject);
    }

    private void AttachCamera(Transform parent, bool armsOn)
    {
        Transform camera = root.cameraObject.transform;
        camera.SetParent(parent, false);
        (camera.localPosition, camera.localRotation) = (Vector3.Zero, Quaternion.Identity);
        Transform arms = camera.Find("Arms");
        if (arms) arms.gameObject.SetActive(armsOn);
    }

    /// <summary>The cutscene offers its key prompt; a flawless win earns its achievement here.</summary>
    public void AnimationCanAnykey()
    {
        if (animAnyKey) animAnyKey.gameObject.SetActive(true);
        anykey = true;
        if (finish && MathF.Floor(countDamage) == 0f) Achieve(AchievementNoDamage);
    }

    /// <summary>The third wave is cleared.</summary>
    private void Win()
    {
        finish = true;
        if (!root || !player) return;
        player.win = true;
        root.GameFinish();
        timeWin = WinSeconds;
        Achieve(AchievementWin);
        if (musicLowPass) musicLowPass.LowPassLerp(WinCutoff);
        LockRestart(true);
        game = false;
        AppendStat(textTime, ": [" + TwoDigits(countHours) + "H:" + TwoDigits(countMinute) + "M:" + TwoDigits(countSecond) + "S]");
        AppendStat(textDeath, ":" + countDeath);
        AppendStat(textShot, ":" + countShot);
        AppendStat(textShothead, ":" + countShotHead);
        AppendStat(textDamage, ":" + (int)MathF.Floor(countDamage));
        AppendStat(textJump, ":" + countJump);
    }

    public static string TwoDigits(int value) => value <= 9 ? "0" + value : value.ToString();

    /// <summary>The result line becomes its label (its table line, or the text it was authored with) and the value.</summary>
    private static void AppendStat(Text line, string value)
    {
        if (!line) return;
        if (line.TryGetComponent(out Localization_UIText label)) label.TextTranslate();
        line.text += value;
    }

    private void LockRestart(bool locked)
    {
        if (!fastMenu || fastMenu.cases.Count < 2) return;
        fastMenu.cases[1].isLock = locked;
        fastMenu.cases[1].ShowLock();
    }

    private static void Achieve(string id)
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out AchievementsController achievements))
            achievements.AchievementCompleted(id);
    }
}
