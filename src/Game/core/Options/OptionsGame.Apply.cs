public partial class OptionsGame
{
    private static readonly Vector4 GradingLift = new(0.97f, 0.97f, 1f, 0f);

    /// <summary>
    /// Entries whose owner is gone are skipped by ReloadOptions and dropped at the next
    /// registration.
    /// </summary>
    private readonly List<AddonSettingObject> eventsAddonSettings = [];

    /// <summary>Has the event end every <see cref="ReloadOptions"/> while its owner exists; the newest runs first.</summary>
    public void AddResetSetting(GameEvent eventReset, GameObject owner)
    {
        eventsAddonSettings.RemoveAll(static entry => !entry.objectTarget);
        // Put in front, so where two events set the same value, the one registered earlier runs
        // later and has the last word.
        eventsAddonSettings.Insert(0, new AddonSettingObject { eventReset = eventReset, objectTarget = owner });
    }

    /// <summary>Applies the stored graphics and sound settings to the running scene.</summary>
    public void ReloadOptions()
    {
        // One stored level serves two methods: 3 turns on the layer's morphological smoothing in
        // ApplyToCamera, and lower levels turn that off.
        int antialiasing = StoredSettings.ReadInt("Antialiasing");
        foreach (GameObject camera in GameObject.FindAllWithTag("MainCamera")) ApplyToCamera(camera.transform, antialiasing);
        ApplyShadows();
        ApplyWorldDetail();
        // Turns the level into a sample count: 0 gives 0, 1 gives 2, and 2 and 3 both give 4.
        QualitySettings.antiAliasing = Math.Min(antialiasing, 2) * 2;
        ApplyShadowStyle();
        QualitySettings.globalTextureMipmapLimit = 0;
        Screen.fullScreen = !StoredSettings.ReadToggle("WindowMode");
        QualitySettings.vSyncCount = StoredSettings.ReadInt("VSync");
        // Works from GlobalGame.volumeVoice, not from the stored setting, so a changed voice
        // volume must be written there before this runs.
        SetVoiceLevel(decibelRange: 15f);
        foreach (AudioDialogue voice in FindObjectsOfType<AudioDialogue>()) voice.ResetVoice();
        foreach (Options_Pixelization overlay in FindObjectsOfType<Options_Pixelization>(includeInactive: true)) overlay.Apply();
        // The last of the built-in settings; the registered events follow it, so that they can
        // override what was set above.
        MobileGraphicsAdvanced.Apply();

        // A copy, because a callback may wake something that registers another.
        foreach (AddonSettingObject entry in eventsAddonSettings.ToArray())
            if (entry.objectTarget) entry.eventReset.Invoke();
    }

    private static void ApplyToCamera(Transform camera, int antialiasing)
    {
        if (camera.TryGetComponent(out PostProcessLayer layer))
            layer.antialiasingMode = antialiasing == 3 ? AntialiasingMode.SubpixelMorphological : AntialiasingMode.None;
        // A camera without a child "PP" gets no brightness either, as the method ends here.
        Transform volume = camera.Find("PP");
        if (!volume) return;
        ApplyPostProcessing(volume);

        Transform persons = camera.Find("CameraPersons");
        // The filter on the camera itself is preferred, and the one on "CameraPersons" is tried
        // only when the camera has none.
        if (!camera.TryGetComponent(out BrightnessContrastGammaEffect filter) && !(persons && persons.TryGetComponent(out filter))) return;
        int brightness = StoredSettings.ReadInt("Bright");
        // Brightness 0 means no change, so the filter is switched off rather than run with 0.
        filter.enabled = brightness != 0;
        if (filter.enabled) filter.brightness = brightness;
    }

    private static void ApplyPostProcessing(Transform volume)
    {
        if (volume.TryGetComponent(out ColorGrading grading))
        {
            grading.enabled = IsOn("ColorEffects");
            if (grading.enabled) grading.lift = GradingLift;
        }
        if (volume.TryGetComponent(out Bloom bloom)) bloom.enabled = IsOn("Bloom");
        if (volume.TryGetComponent(out AmbientOcclusion occlusion)) occlusion.enabled = IsOn("AO");

        // "PostProcessing" is the master switch: with it off, each effect is off whatever its own
        // setting says.
        static bool IsOn(string effect) => StoredSettings.ReadToggle("PostProcessing") && StoredSettings.ReadToggle(effect);
    }

    private static void ApplyShadows()
    {
        // The same number is the game's shadow level and the engine's resolution step, so the
        // stored values must keep the order of ShadowResolution.
        int level = StoredSettings.ReadInt("Shadow");
        (GlobalGame.shadow, QualitySettings.shadowResolution) = (level, (ShadowResolution)level);
        // Without a location there are no lights to update, and only the two global values are
        // set.
        if (!GlobalTag.world) return;
        foreach (Options_Light light in GlobalTag.world.GetComponentsInChildren<Options_Light>(includeInactive: true)) light.Apply();
    }

    private static void ApplyWorldDetail()
    {
        GlobalGame.qualityWorld = StoredSettings.ReadInt("QualityWorld");
        foreach (Options_QualityWorld detail in FindObjectsOfType<Options_QualityWorld>()) detail.StartSeetings();
    }

    private void ApplyShadowStyle()
    {
        // An empty list has no valid index, and the clamp below would still give one to read with.
        if (texturesShadowStyle.Length == 0)
        {
            DataWarning.Once(this, "There are no texturesShadowStyle; the shadow style stays as it is.");
            return;
        }
        // With three textures a stored 5 becomes 2 and a stored -1 becomes 0, so an outdated
        // setting still picks a texture.
        GlobalGame.shadowStyle = Mathf.Clamp(StoredSettings.ReadInt("ShadowStyle"), 0, texturesShadowStyle.Length - 1);
        Shader.globals.SetTexture("TextureDraw", texturesShadowStyle[GlobalGame.shadowStyle]);
        ConsoleMain.ConsolePrintGame("GlobalShader.");
    }
}
