/// <summary>On an enemy's figure, beside its animator: the clips' events (the blow, the shot, the heal, the footfalls) go on to the
/// enemy that owns the figure.</summary>
public class Shooter_EnemyFigure : Behaviour
{
    public Shooter_Enemy enemy;

    public void Attack() => enemy.Attack();

    public void AttackSound() => enemy.AttackSound();

    public void AttackShoot() => enemy.AttackShoot();

    public void Heal() => enemy.Heal();

    public void Step() => enemy.Step();
}
