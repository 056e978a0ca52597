using System.Diagnostics.CodeAnalysis;

/// <summary>
/// What the player and the enemies have in common: they deal damage after a delay, and die at no hit points. A level's
/// own logic decides when.
/// </summary>
public abstract partial class Fighter : Component
{
    private const float DeathFade = 0.25f;

    public SceneObject? model;
    public BoxCollider? bc;
    public Body? rb;

    private protected Fighter()
    {
    }

    private protected abstract bool IsLiving { get; }

    private protected abstract ref bool IsAttacking { get; }

    private protected abstract ref float HitPoints { get; }

    private protected abstract float Damage { get; }

    private protected abstract float AttackDelay { get; }

    private bool CanAttack => IsLiving && !IsAttacking;

    /// <summary>Plays an attack, during which no other begins, and then goes back to idling.</summary>
    /// <param name="id">Must be an index of <see cref="animations"/>.</param>
    public void SetAttackAnimation(int id)
    {
        if (!CanAttack)
            return;

        var length = animations[id].Length;
        IsAttacking = true;
        PlayAnimation(id, 0f);
        CoroutineActions.ExecuteAction(length, EndAttack);
    }

    /// <summary>A negative value heals, without limit.</summary>
    public void TakeDamage(float value)
    {
        if (!IsLiving)
            return;

        HitPoints -= value;
        if (HitPoints > 0f)
            return;

        // The dead play nothing, so the clip has to come first.
        PlayAnimation(deathClip, DeathFade);
        Die();
    }

    public virtual void ResetBool() => IsAttacking = false;

    private protected abstract void Die();

    private protected void Strike(Fighter? target)
    {
        if (!CanAttack || !CanBeHurt(target))
            return;

        CoroutineActions.ExecuteAction(AttackDelay, () =>
        {
            if (IsLiving && CanBeHurt(target))
                target.TakeDamage(Damage);
        });
    }

    private protected static bool CanBeHurt([NotNullWhen(true)] Fighter? fighter) =>
        fighter.IsAlive() && fighter.IsLiving;

    private void EndAttack()
    {
        if (!IsLiving)
            return;

        IsAttacking = false;
        PlayAnimationIfNot(idleClip, 0f);
    }
}
