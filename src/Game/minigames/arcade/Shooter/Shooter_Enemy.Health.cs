/// <summary>An enemy's health: hits through its zones, shields of 3 charges and 15 s, and death.</summary>
public partial class Shooter_Enemy
{
    public const int ShieldCharges = 3;
    public const float ShieldSeconds = 15f;

    /// <summary>A hit of <paramref name="amount"/>; true when the enemy died.</summary>
    public bool Damage(float amount)
    {
        agressive = true;
        bool hadCharges = shield > 0;
        bool died;
        if (!hadCharges) health -= amount;
        if (health <= 0f) died = Death();
        else
        {
            if (!hadCharges && anim) anim.Play("D" + Random.Between(1, 3), 1, 0f);
            if (typeEnemy == TypeShooterEnemy.health && playerT) HeallerRun();
            died = false;
        }
        if (hadCharges && --shield == 0) BreakShield();
        return died;
    }

    /// <summary>Three charges and full health; a healer that still has charges only renews the 15 s.</summary>
    public void Shield()
    {
        if (typeEnemy != TypeShooterEnemy.health || shield == 0)
        {
            shield = ShieldCharges;
            health = healthOriginal;
        }
        timeShield = ShieldSeconds;
        if (shieldObject) shieldObject.SetActive(true);
    }

    private void CountShield(float dt)
    {
        if (shield == 0 || timeShield <= 0f) return;
        if ((timeShield -= dt) > 0f) return;
        shield = 0;
        BreakShield();
    }

    private void BreakShield()
    {
        if (shieldObject) shieldObject.SetActive(false);
    }

    private bool Death()
    {
        if (typeEnemy == TypeShooterEnemy.health && itemDrop)
            Instantiate(itemDrop, transform.position + Vector3.Up, Quaternion.Identity, transform.parent).SetActive(true);
        if (objectDeath) Instantiate(objectDeath, transform.position, transform.rotation, transform.parent).SetActive(true);
        if (componentMain) componentMain.KillEnemy();
        Destroy(gameObject);
        return true;
    }
}
