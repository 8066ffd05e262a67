namespace Engine.Tests;

/// <summary>Writes each hook it receives into a shared list, and can act inside one.</summary>
public class HookRecorder : Behaviour
{
    public string label = "";
    [NonSerialized] public List<string> log = [];
    [NonSerialized] public Action<string>? onHook;

    protected override void Awake() => Record("Awake");

    protected override void OnEnable() => Record("Enable");

    protected override void Start() => Record("Start");

    protected override void Update() => Record("Update");

    protected override void OnDisable() => Record("Disable");

    protected override void OnDestroy() => Record("Destroy");

    protected void Record(string hook)
    {
        log.Add(label + hook);
        onHook?.Invoke(hook);
    }
}
