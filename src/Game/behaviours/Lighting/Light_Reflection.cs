/// <summary>A reflection probe that is on while its lamp is: a baked lamp's object being active, or a live lamp's intensity.</summary>
public class Light_Reflection : Behaviour
{
    public Light lightJointBake, lightJoint;

    private ReflectionProbe refprobe;

    protected override void Start() => refprobe = GetComponent<ReflectionProbe>();

    protected override void Update()
    {
        bool on = false;
        if (lightJointBake && lightJointBake.gameObject.activeInHierarchy) on = true;
        else if (lightJoint && lightJoint.gameObject.activeInHierarchy && lightJoint.enabled)
        {
            refprobe.intensity = Mathf.Clamp01(lightJoint.intensity);
            on = refprobe.intensity != 0f;
        }
        if (refprobe.enabled != on) refprobe.enabled = on;
    }
}
