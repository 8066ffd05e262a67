/// <summary>The phone's advanced graphics, performance and vibration options. Their values live only in the preferences.</summary>
public static class MobileGraphicsAdvanced
{
    public static readonly string[] PresetNames = ["Низкие", "Средние", "Высокие", "Ультра"];
    public static readonly string[] ParallaxLabels = ["Выкл", "Минимальный", "Средний", "Сильный", "Максимальный"];

    /// <summary>The strength of the two parallax options, by their index.</summary>
    public static readonly float[] ParallaxStrength = [0f, 0.02f, 0.045f, 0.08f, 0.13f];

    private static readonly string[] SwitchLabels = ["Выкл", "Вкл"];
    private static readonly ShaderProperty EnvironmentParallax = "_AndroidParallax", CharacterParallax = "_AndroidParallaxChar";

    private static bool hooked;

    /// <summary>In the order the panel lists them.</summary>
    public static readonly Option[] Options =
    [
        new("Shadows", "Тени", ["Выкл", "Жёсткие", "Мягкие"], 2, [0, 1, 2, 2]),
        new("ShadowRes", "Разрешение теней", ["Низкое", "Среднее", "Высокое", "Очень высокое"], 2, [0, 1, 2, 3]),
        new("ShadowDist", "Дальность теней", ["10 м", "20 м", "30 м", "50 м", "70 м"], 2, [0, 1, 2, 4]),
        new("Cascades", "Каскады теней", ["1", "2", "4"], 1, [0, 0, 1, 2]),
        new("LightShadows", "Тени от ламп", SwitchLabels, 1, [0, 0, 1, 1]),
        new("PixelLights", "Источники света", ["1", "2", "4", "6", "8"], 2, [0, 1, 2, 4]),
        new("Reflections", "Отражения в реальном времени", SwitchLabels, 1, [0, 0, 1, 1]),
        new("Textures", "Качество текстур", ["Четверть", "Половина", "Полное"], 2, [1, 2, 2, 2]),
        new("Aniso", "Анизотропная фильтрация", ["Выкл", "Вкл", "Принудительно"], 1, [0, 1, 1, 2]),
        new("MSAA", "Сглаживание (MSAA)", ["Выкл", "2x", "4x"], 1, [0, 0, 1, 2]),
        new("Lod", "Детализация объектов", ["Низкая", "Средняя", "Высокая", "Максимальная"], 2, [0, 1, 2, 3]),
        new("Skin", "Качество анимации персонажей", ["1 кость", "2 кости", "4 кости"], 2, [1, 2, 2, 2]),
        new("SoftParticles", "Мягкие частицы", SwitchLabels, 1, [0, 0, 1, 1]),
        new("Parallax", "Параллакс окружения", ParallaxLabels, 0, [1, 2, 3, 4]),
        new("ParallaxChar", "Параллакс персонажей", ParallaxLabels, 0, [0, 1, 2, 3]),
        new("DrawDist", "Дальность прорисовки", ["50%", "75%", "100%"], 2, [0, 1, 2, 2]),
        new("RoomOnly", "Рендер только текущей комнаты", SwitchLabels, 0),
        new("RamCache", "Игра в ОЗУ (для 16 ГБ+)", SwitchLabels, 0),
        new("Vibration", "Сила вибрации", ["Выкл", "30%", "50%", "70%", "100%"], 3),
        new("VibrationScene", "Вибрация от событий сцены", SwitchLabels, 1),
        new("VibrationAudio", "Вибрация от ударов и звуков", ["Выкл", "Слабая", "Средняя", "Сильная"], 2),
        new("VibrationUi", "Вибрация экранных кнопок", SwitchLabels, 1),
        new("VibrationSteps", "Вибрация шагов", SwitchLabels, 1),
    ];

    /// <summary>The option with exactly this key, or null.</summary>
    public static Option Get(string key)
    {
        foreach (Option option in Options)
            if (option.key == key) return option;
        return null;
    }

    /// <summary>Gives every option that has presets its value for preset <paramref name="preset"/> (0 to 3), and applies them.</summary>
    public static void SetPreset(int preset)
    {
        foreach (Option option in Options)
            if (option.presets != null) option.Index = option.presets[preset];
        Prefs.Save();
        Apply();
    }

    /// <summary>On the phone, overrides the engine's quality settings, two global shader values, the lights' shadows and the
    /// cameras' drawing distance with the chosen ones. The game's own options are applied first, so these win.</summary>
    public static void Apply()
    {
        if (Application.platform != PlatformProfile.Phone) return;
        QualitySettings.shadows = (ShadowQuality)Get("Shadows").Index;
        QualitySettings.shadowResolution = (ShadowResolution)Get("ShadowRes").Index;
        QualitySettings.shadowDistance = Chosen("ShadowDist", [10, 20, 30, 50, 70]);
        QualitySettings.shadowCascades = Chosen("Cascades", [1, 2, 4]);
        QualitySettings.pixelLightCount = Chosen("PixelLights", [1, 2, 4, 6, 8]);
        QualitySettings.realtimeReflectionProbes = IsOn("Reflections");
        QualitySettings.globalTextureMipmapLimit = Chosen("Textures", [2, 1, 0]);
        QualitySettings.anisotropicFiltering = (AnisotropicFiltering)Get("Aniso").Index;
        QualitySettings.antiAliasing = Chosen("MSAA", [0, 2, 4]);
        QualitySettings.lodBias = Chosen("Lod", [0.5f, 1f, 1.5f, 2.5f]);
        QualitySettings.skinWeights = Chosen("Skin", [SkinWeights.OneBone, SkinWeights.TwoBones, SkinWeights.FourBones]);
        QualitySettings.softParticles = IsOn("SoftParticles");
        Shader.globals.SetFloat(EnvironmentParallax, ParallaxStrength[Get("Parallax").Index]);
        Shader.globals.SetFloat(CharacterParallax, ParallaxStrength[Get("ParallaxChar").Index]);
        if (!IsOn("LightShadows")) RemoveLampShadows();
        ApplyDrawDistance(Chosen("DrawDist", [0.5f, 0.75f, 1f]));
        MobilePerformanceModes.ApplyLoading();
    }

    /// <summary>From the first call on, applies the options again at every scene load and on the second frame after it.</summary>
    public static void Init()
    {
        if (hooked) return;
        hooked = true;
        var holder = new GameObject("Mobile Graphics Advanced");
        Object.DontDestroyOnLoad(holder);
        Runner runner = holder.AddComponent<Runner>();
        SceneManager.sceneLoaded += _ =>
        {
            Apply();
            if (runner) runner.ApplyNextFrame();
        };
    }

    private static bool IsOn(string key) => Get(key).Index == 1;

    private static T Chosen<T>(string key, ReadOnlySpan<T> values) => values[Get(key).Index];

    /// <summary>Switching the option on again does not bring them back: the lights' own settings return with their scene.</summary>
    private static void RemoveLampShadows()
    {
        foreach (Light light in Object.FindObjectsOfType<Light>(includeInactive: true))
            if (light.type != LightType.Directional) light.shadows = LightShadows.None;
    }

    private static void ApplyDrawDistance(float factor)
    {
        foreach (Camera camera in Object.FindObjectsOfType<Camera>(includeInactive: true))
        {
            if (!camera.TryGetComponent(out DrawDistanceOrigin origin)) origin = camera.gameObject.AddComponent<DrawDistanceOrigin>();
            // A far clip that someone else changed since the last apply is the camera's own again.
            if (origin.applied < 0f || MathF.Abs(camera.farClipPlane - origin.applied) > 0.01f) origin.farClip = camera.farClipPlane;
            float far = factor >= 1f ? origin.farClip : MathF.Max(camera.nearClipPlane + 1f, factor * origin.farClip);
            (camera.farClipPlane, origin.applied) = (far, far);
        }
    }

    /// <summary>A camera's own far clip distance, which the drawing distance option shortens.</summary>
    public sealed class DrawDistanceOrigin : Behaviour
    {
        public float farClip;

        /// <summary>The far clip last set by the option; below 0 for none.</summary>
        public float applied = -1f;
    }

    /// <summary>Applies the options once more on the second frame after <see cref="ApplyNextFrame"/>, when a new scene's own
    /// start-up has settled.</summary>
    public sealed class Runner : Behaviour
    {
        public int frames;

        public void ApplyNextFrame() => frames = 2;

        protected override void Update()
        {
            if (frames <= 0) return;
            if (frames-- == 1) Apply();
        }
    }

    /// <summary>The English of every title and label above.</summary>
    private static readonly Dictionary<string, string> EnglishWords = new()
    {
        ["Низкие"] = "Low", ["Средние"] = "Medium", ["Высокие"] = "High", ["Ультра"] = "Ultra",
        ["Выкл"] = "Off", ["Вкл"] = "On", ["Минимальный"] = "Least", ["Средний"] = "Medium", ["Сильный"] = "Strong",
        ["Максимальный"] = "Most", ["Жёсткие"] = "Hard", ["Мягкие"] = "Soft", ["Низкое"] = "Low", ["Среднее"] = "Medium",
        ["Высокое"] = "High", ["Очень высокое"] = "Very high", ["10 м"] = "10 m", ["20 м"] = "20 m", ["30 м"] = "30 m",
        ["50 м"] = "50 m", ["70 м"] = "70 m", ["Четверть"] = "Quarter", ["Половина"] = "Half", ["Полное"] = "Full",
        ["Принудительно"] = "Forced", ["Низкая"] = "Low", ["Средняя"] = "Medium", ["Высокая"] = "High",
        ["Максимальная"] = "Highest", ["1 кость"] = "1 bone", ["2 кости"] = "2 bones", ["4 кости"] = "4 bones",
        ["Слабая"] = "Light", ["Сильная"] = "Strong",
        ["Тени"] = "Shadows", ["Разрешение теней"] = "Shadow resolution", ["Дальность теней"] = "Shadow distance",
        ["Каскады теней"] = "Shadow cascades", ["Тени от ламп"] = "Lamp shadows", ["Источники света"] = "Lights per object",
        ["Отражения в реальном времени"] = "Live reflections", ["Качество текстур"] = "Texture quality",
        ["Анизотропная фильтрация"] = "Anisotropic filtering", ["Сглаживание (MSAA)"] = "Smoothing (MSAA)",
        ["Детализация объектов"] = "Object detail", ["Качество анимации персонажей"] = "Character skinning",
        ["Мягкие частицы"] = "Soft particles", ["Параллакс окружения"] = "Surroundings parallax",
        ["Параллакс персонажей"] = "Character parallax", ["Дальность прорисовки"] = "Draw distance",
        ["Рендер только текущей комнаты"] = "Draw this room only", ["Игра в ОЗУ (для 16 ГБ+)"] = "Game in RAM (16 GB+)",
        ["Сила вибрации"] = "Vibration strength", ["Вибрация от событий сцены"] = "Scene vibration",
        ["Вибрация от ударов и звуков"] = "Hit and sound vibration", ["Вибрация экранных кнопок"] = "Button vibration",
        ["Вибрация шагов"] = "Step vibration",
    };

    /// <summary>A title or label as the phone's screens show it.</summary>
    public static string Shown(string words) =>
        MobileScreen.English && EnglishWords.TryGetValue(words, out string english) ? english : words;

    public sealed class Option(string key, string title, string[] labels, int defaultIndex, int[] presets = null)
    {
        public readonly string key = key;
        public readonly string title = title;
        public readonly string[] labels = labels;
        public readonly int defaultIndex = defaultIndex;

        /// <summary>The index that each of <see cref="PresetNames"/> sets; null for an option the presets leave alone.</summary>
        public readonly int[] presets = presets;

        private readonly string preference = "AndroidGfx_" + key;

        /// <summary>The chosen label's index, always a valid one.</summary>
        public int Index
        {
            get => Clamp(Prefs.GetInt(preference, defaultIndex));
            set => Prefs.SetInt(preference, Clamp(value));
        }

        private int Clamp(int index) => Mathf.Clamp(index, 0, labels.Length - 1);
    }
}
