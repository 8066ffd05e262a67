/// <summary>A hit zone of an enemy: it passes a shot on to its owner, scaled by its factor.</summary>
public class Shooter_Damager : Behaviour
{
    public Shooter_Enemy enemy;
    public float multiple = 1f;
    public GameObject particleDamage;
    public bool isHead;

    /// <summary>True when the hit killed the owner.</summary>
    public bool Damage(float amount, Vector3 point)
    {
        if (particleDamage && enemy.shield == 0 && enemy.componentMain) enemy.componentMain.Make(particleDamage, point, Quaternion.Identity);
        return enemy.Damage(multiple * amount);
    }
}
