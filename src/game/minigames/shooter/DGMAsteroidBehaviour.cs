/*
 * Flies an object in a straight line: OnFrame advances a stored position by angle and speed, and
 * OnFixedStep moves the body there. Whoever instantiates it sets the angle, while its speed and
 * spin are drawn at the start. OnTriggerEntered chooses the outcome by the name of the object
 * touched, and each outcome ends in Vanish. From its start until its destruction it is listed with
 * the spawner.
 */
namespace Nuva;

/// <summary>Anything that flies straight and hurts the ship: an asteroid, a piece of one, or an enemy's shot.</summary>
public sealed class DGMAsteroidBehaviour : Component, ITriggerListener
{
    /// <summary>The kinds of piece that a missile breaks it into.</summary>
    public Template[] asteroidObj = [];

    public float angleDeviation;
    public int spawnMin, spawnMax;
    public bool spawnScrapExplosion, ignorePlayerProjectile, freezeEffect, rotate;
    public required Body rb;
    public required float speedMin, speedMax;
    public required Template freezeParticleObj, scrapObj;
    public int scrapSpawnMin, scrapSpawnMax;
    public required OutOfBoundsBehaviour outOfBounds;

    /// <summary>The way it flies, in radians.</summary>
    public float angle;

    float speed, rotateSpeed;
    Vector2 position;

    /// <summary>It lasts until the end of the frame, in which it may touch more things.</summary>
    bool isSpent;

    public void SetAngle(float degrees) => angle = degrees * Maths.Radians;

    public void OnTriggerEntered(Collider other)
    {
        // Once the object is spent, null matches no case, so a second contact in the same frame
        // can't break it up or hurt the ship again.
        switch (isSpent ? null : other.Owner.Name)
        {
            case DGMProjectileBehaviour.MissileName when !ignorePlayerProjectile:
                if (asteroidObj.Length > 0)
                    CreateAsteroid(Rng.Range(spawnMin, spawnMax));
                AsteroidExplodesBehaviour();
                other.Owner.Destroy();
                break;
            case DGMPlayerShipBehaviour.ShipName or DGMPlayerShipBehaviour.ShieldName:
                AsteroidExplodesBehaviour();
                // The contact may be with the shield, which has a name of its own, so the ship's
                // component is looked for up through the parents.
                other.Owner.GetInParents<DGMPlayerShipBehaviour>()?.DamagePlayer();
                break;
            case DGMEnemyShipBehaviour.EnemyName when freezeEffect:
                CreateFreezeCloud();
                other.Owner.Require<DGMEnemyShipBehaviour>().SetFreeze();
                Vanish();
                break;
        }
    }

    public void CreateAsteroid(int num)
    {
        // Pieces head left, whichever way the parent flew, spread about 180 degrees. With a
        // deviation of 30 they fly between 150 and 210.
        for (var made = 0; made < num; made++)
            Rng.Pick(asteroidObj).Instantiate(MinigameManager.Field, Owner.Position.XY.WithZ())
                .Require<DGMAsteroidBehaviour>().SetAngle(180 + Rng.Range(-angleDeviation, angleDeviation));
    }

    public void AsteroidExplodesBehaviour()
    {
        if (spawnScrapExplosion)
            DGMScrapBehaviour.Burst(scrapObj, Rng.Range(scrapSpawnMin, scrapSpawnMax), Owner.Position);
        Vanish();
    }

    public void CreateFreezeCloud()
    {
        for (var left = Rng.Range(13, 20); left > 0; left--)
        {
            // Taking away from the depth brings the puffs nearer to the camera than the object
            // they come from.
            freezeParticleObj.Instantiate(MinigameManager.Field, Owner.Position - Vector3.Forward * 6).Add(new DGMSelfDestruct
            {
                direction = Rng.Range(0, 360) * Maths.Radians,
                speed = Rng.Range(3f, 8),
                freezeSize = true,
            });
        }
    }

    protected override void OnStarted()
    {
        (position, speed) = (Owner.Position.XY, Rng.Range(speedMin, speedMax));
        DGMSpawnerBehaviour.Instance?.AddAsteroid(this);
        Owner.EulerAngles = new(0, 0, Rng.Range(0f, 360));
        // Where rotate is already set the object is sure to spin; otherwise chance decides. The
        // spin turns only the object, as the flight follows angle.
        rotate |= Rng.Value > 0.5f;
        rotateSpeed = rotate ? Rng.Range(-20f, 20) : 0;
    }

    protected override void OnFrame()
    {
        if (!MinigameManager.IsLive)
            return;

        outOfBounds.TryDestroyObjectOffScreen();
        position += Heading.Of(angle) * speed * Clock.Delta;
        Owner.LocalRotation *= Quaternion.Euler(0, 0, rotateSpeed * Clock.Delta);
    }

    protected override void OnFixedStep() => rb.MoveTo(position);

    protected override void OnDestroyed() => DGMSpawnerBehaviour.Instance?.RemoveAsteroid(this);

    void Vanish()
    {
        isSpent = true;
        Owner.Destroy();
    }
}
