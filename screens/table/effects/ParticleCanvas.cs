/*
 * Plays chip explosions at world positions, each on a node from a pool, so that bursts may
 * overlap. A node goes back after 1.9 seconds, when its chips are gone, though its full length is
 * 3.8.
 */
namespace Game.UI;

/// <summary>Bursts of chips for the moments of reward. It belongs above the dialogs.</summary>
public sealed class ParticleCanvas : Node
{
    private const float DestroyTime = ChipExplosion.Seconds / 2;

    private readonly ObjectPool<ChipExplosion> _particlePool;

    public ParticleCanvas() => _particlePool = new ObjectPool<ChipExplosion>(() => Add(new ChipExplosion()));

    public void SpawnChipExplosion(Vector2 worldPos)
    {
        var explosion = _particlePool.Get();
        explosion.WorldPosition = worldPos;
        explosion.Explode();
        this.After(DestroyTime, () => _particlePool.Return(explosion));
    }

    protected override void OnCreate() => this.RegisterService();
}
