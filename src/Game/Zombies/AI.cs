using System.Numerics;
using DeadlockDrive.Game.Core;
using DeadlockDrive.Game.Driving;
using DeadlockDrive.Game.Signals;
using DeadlockDrive.Platform.Audio;
using DeadlockDrive.Platform.Physics;
using DeadlockDrive.Platform.Scene;
using DeadlockDrive.Platform.Timing;
using DeadlockDrive.Platform.Vehicle;
using Clips = DeadlockDrive.Platform.Animation.Animation;

namespace DeadlockDrive.Game.Zombies;

/// <summary>
/// The zombie's brain, once a frame: stand still while the game is not in play; chase the car when it is
/// in sight inside the area's find volume; attack by style when the car is in reach and slow; otherwise
/// patrol the area's route (eaters walk to their feeding spot instead). Split by concern: this file holds
/// the state machine, AI.Attacks.cs the attack sequences.
/// </summary>
public sealed partial class AI : ScriptComponent
{
    private const float ChaseSpeed = 1.6f;
    private const float FastChaseSpeed = 3.2f;
    private const float PatrolSpeed = 0.8f;
    private const float FastPatrolSpeed = 1.6f;
    private const float FeedWalkSpeed = 1f;

    /// <summary>A car this fast or faster is out of reach of an attack.</summary>
    private const float AttackableCarSpeed = 10f;

    /// <summary>
    /// The line of sight aims this far above the car's origin: into the body, which sits on its springs
    /// with its sills about 0.35 m up, so a line from afar cannot slip under the car.
    /// </summary>
    private const float SightHeight = 0.8f;

    /// <summary>
    /// The zombie's origin is at its feet, on the road surface; the sight line leaves from chest height so
    /// the road itself never blocks it.
    /// </summary>
    private const float EyeHeight = 1f;

    /// <summary>
    /// A zombie farther than its reach plus this from the car looks again only every few frames (staggered across
    /// the crowd, the farther the rarer: see <see cref="SightInterval"/>); nearer, it looks every frame, so attacks
    /// and hits always go by a fresh sight line. The margin covers an attackable car's travel in between (under
    /// 10 m/s: well under a metre in four frames) with room to spare.
    /// </summary>
    private const float NearSightMargin = 3f;

    private const int FarSightInterval = 16;

    /// <summary>
    /// Sight lines cast per frame by zombies not near the car, across the crowd; past it they go on by their last
    /// look and are first in line the next frame. A line through a big crowd walks every body it passes.
    /// </summary>
    public const int FarSightBudget = 48;

    // Hands out the crowd's sight phases in turn, so the far zombies' looks are spread over the frames.
    private static int nextSightPhase;
    private static int budgetFrame = -1;
    private static int farLooksThisFrame;

    public ZombieStyle zombieStyle = ZombieStyle.Normal;
    public MovementMotor? motor;

    /// <summary>Reach: attack when the car is closer than this along the line of sight.</summary>
    public float fireRange = 1f;

    public float damageAmount = 6f;
    public float patrolPointRadius = 0.5f;
    public int nextPatrolPoint;
    public AudioClip? attackClip;
    public EnemyArea? enemyArea;
    public int canSeeLayer = Layers.All;

    /// <summary>Eat style: fires the weapon.</summary>
    public SignalSender onStartFireSender = new();

    /// <summary>Distance of the last line-of-sight hit.</summary>
    public float hitDistance;

    public FreeMovementMotor? freeMovementMotor;
    public PatrolRoute? patrolRoute;

    /// <summary>Seconds between attacks; set at start by style.</summary>
    public float fireFrequency = 2f;

    public SceneObject? character;
    public SceneObject? player;
    public Vector3 eatPosition;
    public bool firing;
    public float lastFireTime = -1f;
    public int patrolDirection = 1;

    /// <summary>State label for inspection only: "Pause", "Attack", "FindPlayer", "Par" or "Eat".</summary>
    public string animationName = "";

    public VehicleStandardInput? carInput;

    private Clips? clips;
    private CarHealth? carHealth;
    private VehiclePhysics? carVehicle;
    private DestoryObject? destroyer;
    private int sightPhase;
    private int sightFrame = -1;
    private bool sawPlayer;
    private SceneObject? sightTarget;

    protected override void Start()
    {
        clips = GetComponent<Clips>() ?? GetComponentInChildren<Clips>();
        destroyer = GetComponent<DestoryObject>();
        sightPhase = nextSightPhase++ % FarSightInterval;
        FindCar();
        freeMovementMotor = motor?.GetComponent<FreeMovementMotor>();
        character = motor?.SceneObject;
        enemyArea = Transform.Parent?.SceneObject.GetComponent<EnemyArea>();
        patrolRoute = enemyArea?.GetComponentInChildren<PatrolRoute>();

        switch (zombieStyle)
        {
            case ZombieStyle.Fast:
                if (clips is not null)
                {
                    foreach (var state in clips.States) state.speed = 2f;
                }

                SetFireFrequency(0.25f);
                break;
            case ZombieStyle.Eat:
                SetFireFrequency(1f);
                var spot = enemyArea?.GetComponentInChildren<AIEatPos>();
                if (spot is not null) eatPosition = spot.Transform.Position;
                break;
            case ZombieStyle.Normal:
                SetFireFrequency(0.5f);
                break;
        }
    }

    protected override void Update()
    {
        if (GameController.gameStatus != GameStatus.Play)
        {
            animationName = "Pause";
            if (motor is not null) motor.movementDirection = Vector3.Zero;
            return;
        }

        if (motor is null || character is null) return;
        if (!SceneObject.Exists(player) || !player!.ActiveInHierarchy) FindCar();

        if (firing)
        {
            if (Time.GameTime > lastFireTime + fireFrequency)
            {
                lastFireTime = Time.GameTime;
                if (zombieStyle is ZombieStyle.Normal or ZombieStyle.Fast) StartSequence(NormalAttack());
                else if (zombieStyle == ZombieStyle.Eat) StartSequence(EatAttack());
            }
        }

        // Only the HUD clears the hit flag, once it has flashed: a zombie that is not biting leaves it alone,
        // or the bite of its neighbour would never be seen.

        // The sight test runs first so hitDistance stays fresh even outside the find volume.
        bool seen = LookForPlayer();
        if (seen && enemyArea is not null && enemyArea.inFindArea) Chase();
        else if (zombieStyle == ZombieStyle.Eat) Feed();
        else Patrol();
    }

    /// <summary>This frame's sight of the car: a fresh line when near it (or due), else the last one's answer.</summary>
    private bool LookForPlayer()
    {
        int frame = Time.FrameCount;
        bool fresh = sightFrame < 0 || !ReferenceEquals(sightTarget, player);
        float distSq = player is null ? float.MaxValue : (player.Transform.Position - Transform.Position).LengthSquared();
        float near = fireRange + NearSightMargin;
        if (!fresh && distSq >= near * near)
        {
            int interval = SightInterval(distSq);
            bool due = (frame + sightPhase) % interval == 0 || frame - sightFrame >= interval;
            if (!due) return sawPlayer;
            if (budgetFrame != frame)
            {
                budgetFrame = frame;
                farLooksThisFrame = 0;
            }

            // Overdue ones get in first next frame: their wait is already past the interval.
            if (farLooksThisFrame >= FarSightBudget && frame - sightFrame < interval * 2) return sawPlayer;
            farLooksThisFrame++;
        }

        sightFrame = frame;
        sightTarget = player;
        sawPlayer = CanSeePlayer();
        return sawPlayer;
    }

    /// <summary>Frames between looks by squared distance to the car: 4 within 20 m, 8 within 40 m, else 16.</summary>
    private static int SightInterval(float distSq) => distSq < 20f * 20f ? 4 : distSq < 40f * 40f ? 8 : FarSightInterval;

    /// <summary>Line of sight from the zombie to just above the car; refreshes <see cref="hitDistance"/> on any hit.</summary>
    public bool CanSeePlayer()
    {
        if (player is null) return false;
        var from = Transform.Position + new Vector3(0f, EyeHeight, 0f);
        var to = player.Transform.Position + new Vector3(0f, SightHeight, 0f);
        if (!Physics.Linecast(from, to, out var hit, canSeeLayer)) return false;
        hitDistance = Vector3.Distance(from, hit.point);
        return ZombieTags.IsPlayer(hit.collider);
    }

    private void Chase()
    {
        var d = player!.Transform.Position - character!.Transform.Position;
        d.Y = 0f;
        d = d == Vector3.Zero ? Vector3.Zero : Vector3.Normalize(d);
        motor!.facingDirection = d;

        if (hitDistance < fireRange && CarSpeed() < AttackableCarSpeed)
        {
            animationName = "Attack";
            if (zombieStyle == ZombieStyle.Explode) StartSequence(ExplodeAttack());
            else firing = true;
            SetWalkingSpeed(0f);
            motor.movementDirection = Vector3.Zero;
            return;
        }

        animationName = "FindPlayer";
        SetWalkingSpeed(zombieStyle == ZombieStyle.Fast ? FastChaseSpeed : ChaseSpeed);
        if (zombieStyle != ZombieStyle.Explode) firing = false;
        CrossFade("Run");
        motor.movementDirection = d;
    }

    private void Feed()
    {
        animationName = "Eat";
        var v = eatPosition - character!.Transform.Position;
        v.Y = 0f;
        motor!.facingDirection = v;
        if (v.LengthSquared() > 1f) v = Vector3.Normalize(v);

        if (Vector3.Distance(Transform.Position, eatPosition) > 1f)
        {
            SetWalkingSpeed(FeedWalkSpeed);
            CrossFade("Walk");
            motor.movementDirection = v;
        }
        else
        {
            SetWalkingSpeed(0f);
            CrossFade("Idle");
            motor.movementDirection = Vector3.Zero;
        }
    }

    private void Patrol()
    {
        animationName = "Par";
        // Without a route the zombie keeps its last direction, speed and clip.
        var points = patrolRoute?.patrolPoints;
        if (points is null || points.Count == 0) return;

        SetWalkingSpeed(zombieStyle == ZombieStyle.Fast ? FastPatrolSpeed : PatrolSpeed);
        CrossFade("Walk");

        if ((uint)nextPatrolPoint >= (uint)points.Count) nextPatrolPoint = 0;
        var v = points[nextPatrolPoint].position - character!.Transform.Position;
        v.Y = 0f;
        if (v.LengthSquared() < patrolPointRadius * patrolPointRadius) AdvancePatrolPoint(points.Count, patrolRoute!.pingPong);

        if (v.LengthSquared() > 1f) v = Vector3.Normalize(v);
        motor!.movementDirection = v;
        motor.facingDirection = v;
    }

    private void AdvancePatrolPoint(int count, bool pingPong)
    {
        nextPatrolPoint += patrolDirection;
        if (nextPatrolPoint < 0)
        {
            nextPatrolPoint = 1;
            patrolDirection = 1;
        }

        if (nextPatrolPoint >= count)
        {
            if (pingPong)
            {
                patrolDirection = -1;
                // A one-point ping-pong route has nowhere to turn back to: stay at its point.
                nextPatrolPoint = Math.Max(count - 2, 0);
            }
            else
            {
                nextPatrolPoint = 0;
            }
        }
    }

    private void FindCar()
    {
        player = SceneObject.FindWithTag(ZombieTags.Player);
        carInput = player?.GetComponent<VehicleStandardInput>();
        carVehicle = player?.GetComponent<VehiclePhysics>();
        carHealth = player?.GetComponent<CarHealth>();
    }

    /// <summary>The car's signed forward speed; negative while reversing, so a reversing car is always attackable.</summary>
    private float CarSpeed() => carInput is not null ? carInput.Speed : carVehicle?.ForwardSpeed ?? 0f;

    private void SetFireFrequency(float attackLengths)
    {
        if (clips is not null && clips.HasClip("Attack")) fireFrequency = clips.GetClipLength("Attack") * attackLengths;
    }

    private void SetWalkingSpeed(float speed)
    {
        if (freeMovementMotor is not null) freeMovementMotor.walkingSpeed = speed;
    }

    private void CrossFade(string clip) => clips?.CrossFade(clip);
}
