/// <summary>An enemy's health: hits through its zones, shields of 3 charges and 15 s, and death.</summary>
public partial class Shooter_Enemy
{
    public const int ShieldCharges = 3;
    public const float ShieldSeconds = 15f;

    /// <summary>The shield's break and its hit.</summary>
    public ParticleSystem shieldDestroy, shieldDamage;
    private static readonly string[] HitStates = ["D1", "D2", "D3"];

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
            if (!hadCharges && anim) anim.Play(HitStates[Random.Between(0, HitStates.Length - 1)], 1, 0f);
            if (typeEnemy == TypeShooterEnemy.health && playerT) HeallerRun();
            died = false;
        }
        if (hadCharges)
        {
            if (shieldDamage) shieldDamage.Play();
            if (--shield > 0) Shooter_Sound.PlayVaried(audioShield, soundsShield, ref indexWasShield);
            else
            {
                BreakShield();
                Shooter_Sound.PlayVaried(audioShield, soundsShieldDestroy, ref indexWasShield);
            }
        }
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
        if (!shieldObject) return;
        shieldObject.SetActive(true);
        if (shieldObject.TryGetComponent(out ParticleSystem glow)) glow.Play();
    }

    private void CountShield(float dt)
    {
        if (shield == 0 || timeShield <= 0f) return;
        if ((timeShield -= dt) > 0f) return;
        shield = 0;
        if (shieldDamage) shieldDamage.Play();
        BreakShield();
    }

    /// <summary>The shield's last charge is gone, or its time.</summary>
    private void BreakShield()
    {
        if (shieldDestroy) shieldDestroy.Play();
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
