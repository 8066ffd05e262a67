/// <summary>A callback that ends every settings apply, for as long as its owner exists.</summary>
public class AddonSettingObject
{
    public GameEvent eventReset;
    public GameObject objectTarget;
}
