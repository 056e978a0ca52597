/// <summary>Builds an enemy: a root with an <see cref="EnemyBase"/> and a model.</summary>
public sealed class EnemyCreator() : RigCreator("Enemy")
{
    [InspectorHeading("Auto")]
    public SceneObject? linkToEnemy;

    public EnemyBase? enemyScript;

    [InspectorHeading("Enemy Data")]
    public EnemyBase.EnemyData enemyData;

    /// <summary>
    /// By reference, so that Create can store the new root in the field before Assemble runs.
    /// </summary>
    private protected override ref SceneObject? Root => ref linkToEnemy;

    private protected override Fighter? Created => enemyScript;

    private protected override Fighter Assemble(SceneObject root)
    {
        enemyScript = root.Add(new EnemyBase { stat = enemyData });
        // AddModel measures the model at the world's origin, so it takes the root's pose only
        // afterwards.
        var figure = AddModel(enemyScript, root);
        (figure.Transform.LocalPosition, figure.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        // A copied template may bring its own animator; Equip sets the graph later.
        if (animatorOnModel is not null)
            enemyScript.animator = figure.GetOrAdd<Animator>();
        return enemyScript;
    }
}
