/// <summary>What a change of each kind does to the running game.</summary>
public partial class MenuCaseOption
{
    /// <summary>The kinds whose change the options object applies to the running scene; the others reach the game directly.</summary>
    private bool reapplies => option is TypeCaseOption.PostProcessing or TypeCaseOption.ColorEffect or TypeCaseOption.AO
        or TypeCaseOption.VSync or TypeCaseOption.Antialiasing or TypeCaseOption.WindowMode or TypeCaseOption.Bright
        or TypeCaseOption.VoicePlayer or TypeCaseOption.Shadow or TypeCaseOption.Bloom or TypeCaseOption.QualityWorld
        or TypeCaseOption.ShadowStyle or TypeCaseOption.VoicePlayerX or TypeCaseOption.Censorship or TypeCaseOption.VolumeVoice;

    /// <summary>Hands the stored value to the game, then, for the kinds that need it, has the options object apply the settings.</summary>
    private void Apply(float stored)
    {
        bool on = stored != 0f;
        switch (option)
        {
            case TypeCaseOption.Volume: AudioListener.volume = GlobalGame.VolumeGame = stored; break;
            case TypeCaseOption.SpeedMouse: GlobalGame.mouseSpeed = stored; break;
            case TypeCaseOption.SpeedMouseLerp: GlobalGame.mouseSpeedLerp = on; break;
            case TypeCaseOption.InvertMouse: GlobalGame.mouseInvert = on; break;
            case TypeCaseOption.ModeSub: GlobalGame.modeSub = (int)stored; break;
            case TypeCaseOption.HeadMove: GlobalGame.headMove = on; break;
            case TypeCaseOption.HintScreen: GlobalGame.hintScreen = on; break;
            case TypeCaseOption.DoorHand: GlobalGame.handDoor = on; break;
            case TypeCaseOption.VoicePlayer:
                GlobalGame.voicePlayer = (int)stored;
                PreviewPlayerVoice();
                break;
            case TypeCaseOption.VoicePlayerX: GlobalGame.voicePlayerX = on; break;
            case TypeCaseOption.Censorship: GlobalGame.censor = on; break;
            case TypeCaseOption.VolumeVoice: GlobalGame.volumeVoice = stored; break;
            case TypeCaseOption.FOV:
                GlobalGame.playerFov = stored;
                if (GlobalTag.player && GlobalTag.player.TryGetComponent(out PlayerMove player)) player.UpdateSettingsCamera();
                break;
            case TypeCaseOption.VSync: ResetFpsCounter(); break;
            case TypeCaseOption.PostProcessing: UpdatePostProcessingButtons(toggleActive); break;
        }
        if (reapplies) ReloadOptions();
    }

    /// <summary>The voice just chosen, heard once; not while the page is still opening.</summary>
    private void PreviewPlayerVoice()
    {
        if (framesEnabled < PreviewAfterFrames || !TryGetComponent(out AudioSource source)) return;
        AudioClip voice = AudioDialogue.PlayerVoice(GlobalGame.voicePlayer);
        if (!voice) return;
        source.clip = voice;
        source.Play();
    }

    private static void ReloadOptions()
    {
        if (GlobalTag.gameOptions && GlobalTag.gameOptions.TryGetComponent(out OptionsGame options)) options.ReloadOptions();
    }

    /// <summary>The rows of the single effects can be changed only while post-processing is on.</summary>
    private void UpdatePostProcessingButtons(int enabledFlag)
    {
        foreach (GameObject dependent in objectsAddone)
            if (dependent && dependent.TryGetComponent(out ButtonMouseClick button)) button.ActivationInteractive(enabledFlag != 0);
    }

    /// <summary>The load card of the continue row lands again and shows whether there is a run to continue.</summary>
    private void ShowLoadCard()
    {
        if (option != TypeCaseOption.Loadgame || objectsAddone.Count < 2 || !scrbmc) return;
        if (objectsAddone[1] && objectsAddone[1].TryGetComponent(out MenuChangeLoadLevel card)) card.Change();
        if (objectsAddone[0] && objectsAddone[0].TryGetComponent(out Image image))
            image.sprite = scrbmc.interactable ? spriteToggleY : spriteToggleN;
    }
}
