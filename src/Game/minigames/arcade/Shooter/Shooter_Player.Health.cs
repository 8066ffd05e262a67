/// <summary>The player's health: hits, healing, death with the head falling off, and the respawn.</summary>
public partial class Shooter_Player
{
    /// <summary>The source of a hit without a direction (melee, a projectile whose owner is gone).</summary>
    public static readonly Vector3 NoDirection = new(-1000f, -1000f, -1000f);

    public const float HealAmount = 50f;

    /// <summary>A hit from an enemy or a bubble at <paramref name="source"/>; 15 to 25 points, none after the win.</summary>
    public void Damage(Vector3 source)
    {
        if (health <= 0f) return;
        float amount = win ? 0f : Random.Between(15, 25);
        if (scrmain) scrmain.countDamage += amount;
        health -= amount;
        if (health <= 0f)
        {
            health = 0f;
            Death();
        }
        else
        {
            rotNoise = new Vector2(Random.Between(-26f, 26f), 26f);
            MobileHaptics.Impact(0.6f);
            if (imgVignette) imgVignette.color = new Color(1f, 0f, 0f, 0.5f);
            Shooter_Sound.PlayVaried(audioPlayer, soundsDamage, ref soundWasDamage);
        }
        PointDamageMarker(source);
        UpdateInterface();
    }

    /// <summary>Heals 50, never above the maximum.</summary>
    public void Health()
    {
        if (audioHeal) Shooter_Sound.PlayAt(audioHeal, audioHeal.clip);
        if (imgVignette) imgVignette.color = new Color(0.7f, 1f, 0f, 0.8f);
        health = MathF.Min(health + HealAmount, MaxHealth);
        UpdateInterface();
    }

    public void CameraHit(float x) => cameraHit = x;

    public void Win() => win = true;

    private void Death()
    {
        death = true;
        MobileHaptics.Rumble(1f, 0.6f, MobileHaptics.Kind.Impact);
        if (arms) arms.gameObject.SetActive(false);
        if (scrmain) scrmain.PlayerDeath();
        head.SetParent(transform.parent, true);
        HeadPart<SphereCollider>().enabled = true;
        Rigidbody ball = HeadPart<Rigidbody>();
        ball.isKinematic = false;
        ball.velocity = new Vector3(Random.Between(-1f, 1f), Random.Between(5f, 9f), Random.Between(-1f, 1f));
        ball.angularVelocity = new Vector3(-25f, -25f, -25f);
        if (imgScreen)
        {
            imgScreen.color = new Color(0.4f, 0f, 0f, 0f);
            imgScreen.gameObject.SetActive(true);
        }
        if (crosshireEnemy) crosshireEnemy.SetActive(false);
        if (kill) kill.gameObject.SetActive(false);
        if (crosshireDamage) crosshireDamage.gameObject.SetActive(false);
        if (audioPlayer && sounds.Length > 2) Shooter_Sound.PlayAt(audioPlayer, sounds[2]);
    }

    /// <summary>Back at the respawn pose with full health and the head on the shoulders.</summary>
    public void Respawn()
    {
        death = false;
        if (arms) arms.gameObject.SetActive(true);
        RespawnPosition();
        (health, lavaTime) = (MaxHealth, 0f);
        HeadPart<SphereCollider>().enabled = false;
        Rigidbody ball = HeadPart<Rigidbody>();
        (ball.velocity, ball.angularVelocity, ball.isKinematic) = (Vector3.Zero, Vector3.Zero, true);
        head.SetParent(transform, false);
        (head.localPosition, head.localRotation) = (new Vector3(0f, HeadHeight, 0f), Quaternion.Identity);
        if (imgVignette) imgVignette.color = new Color(1f, 0f, 0f, 0f);
        UpdateInterface();
    }

    private void RespawnPosition()
    {
        if (respawn) (transform.position, transform.rotation) = (respawn.position, respawn.rotation);
        if (rb)
        {
            rb.position = transform.position;
            rb.velocity = Vector3.Zero;
        }
        (rotX, rotY) = (0f, 0f);
    }

    /// <summary>The head's component of kind T, added when missing: a small disabled ball collider or a kinematic body.</summary>
    private T HeadPart<T>() where T : Component, new()
    {
        if (head.TryGetComponent(out T part)) return part;
        part = head.gameObject.AddComponent<T>();
        if (part is SphereCollider ball) (ball.radius, ball.enabled) = (0.2f, false);
        if (part is Rigidbody body) body.isKinematic = true;
        return part;
    }

    private void UpdateInterface()
    {
        if (lineHealth) lineHealth.sizeDelta = new Vector2(health * 2.4f, 24f);
        string shown = NumberTexts.Of(Math.Clamp((int)MathF.Ceiling(health), 0, (int)MaxHealth));
        if (textHealth && textHealth.text != shown) textHealth.text = shown;
        BeatHeart();
    }
}
