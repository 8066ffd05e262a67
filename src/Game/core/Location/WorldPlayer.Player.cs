/// <summary>Switches of the player's movement and look, and of the heads-up display.</summary>
public partial class WorldPlayer
{
    /// <summary>Ends the body clip; as clips do not blend out yet, that is at once.</summary>
    public void PlayerAnimationStop()
    {
        if (!Missing(scrpm, "player", nameof(PlayerAnimationStop))) scrpm.AnimationStopFull();
    }

    public void PlayerAnimationFastStop()
    {
        if (!Missing(scrpm, "player", nameof(PlayerAnimationFastStop))) scrpm.AnimationFastStop();
    }

    public void PlayerDontMove(bool x)
    {
        if (!Missing(scrpm, "player", nameof(PlayerDontMove))) scrpm.dontMove = x;
    }

    public void PlayerDontMouseMove(bool x)
    {
        if (!Missing(scrpm, "player", nameof(PlayerDontMouseMove))) scrpm.stopMouseMove = x;
    }

    public void PlayerNeedSit(bool x)
    {
        if (!Missing(scrpm, "player", nameof(PlayerNeedSit))) scrpm.SitNeed(x);
    }

    public void PlayerNeedRun(bool x)
    {
        if (!Missing(scrpm, "player", nameof(PlayerNeedRun))) scrpm.RunNeed(x);
    }

    public void HideBodyPlayer(bool x)
    {
        if (!Missing(scrpm, "player", nameof(HideBodyPlayer))) scrpm.HideBody(x);
    }

    /// <summary>True makes the player's object active.</summary>
    public void PlayerFullHide(bool x)
    {
        if (!Missing(GlobalTag.player, "player", nameof(PlayerFullHide))) GlobalTag.player.SetActive(x);
    }


    /// <summary>The floor recovery loses its fallback point.</summary>
    public void PlayerSafeFloorDeactive() => GlobalGame.safeFloor = null;

    public void PlayerReset()
    {
        if (!Missing(scrgc, "game controller", nameof(PlayerReset))) scrgc.ResetPlayer();
        PlayerAnimationFastStop();
    }

    /// <summary>The crosshair only; the cursor is left alone.</summary>
    public void HideCrosshair(bool x)
    {
        if (!Missing(scrgc, "game controller", nameof(HideCrosshair))) scrgc.HideCrosshair(x, false);
    }

    public void HideCrosshairOnly(bool x)
    {
        if (!Missing(scrgc, "game controller", nameof(HideCrosshairOnly))) scrgc.crosshairHideOnly = x;
    }

    public void ShowMouse(bool x)
    {
        if (!Missing(scrgc, "game controller", nameof(ShowMouse))) scrgc.ShowCursor(x);
    }

    /// <summary>The pointer cast is off while x.</summary>
    public void PlayerDontCast(bool x)
    {
        if (!Missing(scrgc, "game controller", nameof(PlayerDontCast))) scrgc.CastObjects(!x);
    }

    /// <summary>The chorus on the game's sound fades to this.</summary>
    public void AudioBrain(float intensity)
    {
        if (!Missing(scrgc, "game controller", nameof(AudioBrain))) scrgc.audioBrainIntensity = intensity;
    }
}
