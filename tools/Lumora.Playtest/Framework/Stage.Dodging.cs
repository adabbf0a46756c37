namespace Lumora.Playtest;

// Out of the way of the blows in an arena that he sees coming: the boss's and the heavy ones of other foes that show on
// the ground, the bombs thrown at him, and the bolts shot at him.
internal sealed partial class Stage
{
    /// <summary>Farther from a boss than this, none of its warnings is his to heed.</summary>
    private const float WarningRange = 9f;

    /// <summary>How far round the boss he keeps while its whirl turns: it reaches 3, and follows him slower than he walks.</summary>
    private const float WhirlBerth = 5.5f;

    /// <summary>Walking, he covers this much in a tick; a stick held and less than half of it covered is a wall in his way.</summary>
    private static float StalledStep => GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed * Time.Step / 2f;

    private const float StalledFor = 0.25f;

    /// <summary>
    /// Midway between two rays of a fan the gap leaves room for his girth and a volley's from about one and a half out; more
    /// than twice that leaves room for a step that ends short.
    /// </summary>
    private const float VolleyBerth = 3f;

    /// <summary>How far out of a bomb's ring he steps: his girth and a little.</summary>
    private const float RingMargin = 0.7f;

    /// <summary>A bolt's flight that passes nearer him than this hits him: his girth and the bolt's, and a little.</summary>
    private const float BoltBerth = 1.1f;

    /// <summary>He looks out for the bolts that reach him within this many seconds; a bolt flies 11 a second.</summary>
    private const float BoltLookAhead = 1f;

    /// <summary>A step aside from a bolt lasts no longer than this, whatever else flies at him.</summary>
    private const float BoltStepLimit = 0.8f;

    /// <summary>Nearer than this a shooter's bolt comes too soon after it has left for a step aside to clear it.</summary>
    private const float CloseShot = 4f;

    /// <summary>How far a close shooter's line has filled when he steps aside: a fifth of a second before it shoots.</summary>
    private const float CloseShotFill = 0.75f;

    /// <summary>How fast the shooters' bolts fly, for when one that has yet to leave comes.</summary>
    private const float BoltSpeed = 11f;

    /// <summary>How far beyond the reach of a foe's heavy blow he backs out: his girth and a little.</summary>
    private const float BlowMargin = 1f;

    /// <summary>A charge goes where he stands as its line fills: he steps aside late, or it follows him.</summary>
    private const float LineDodgeFill = 0.6f;

    /// <summary>
    /// Gets out of the way of an arena boss's blow while its warning shows, as a player does who watches the ground: round
    /// the boss and off from a whirl, also one that he sees turning already, aside from a charge aimed at him, and between
    /// the rays of a fan of volleys. Its bolts he steps out of in flight, as any shooter's (<see cref="TryDodgeBolt"/>).
    /// He strikes only while he stands, so he is back in the fight as soon as the blow has passed.
    /// </summary>
    private bool TryDodgeBoss(Func<bool> isOver)
    {
        if (BossWarning() is not var (boss, attack))
            return false;

        switch (attack)
        {
            case EvilMageBossAttack fan:
                StandBetweenRays(boss, fan, isOver);
                break;
            case { EnemyAimLine: EnemyAimCircle circle }:
                KeepClearOf(boss, attack, circle, isOver);
                break;
            case CastAndChaseAttack { _motionType: CastAndChaseAttack.MotionType.Direct } charge:
                SidestepCharge(boss, charge, isOver);
                break;
            default:
                Flick(Aside(boss));
                Wait(0.5f);
                break;
        }

        return true;
    }

    /// <summary>The blow of a boss near him that he should step out of now, if one is coming or a whirl is turning.</summary>
    private static (AIEnemy Boss, AIDefaultAttack Attack)? BossWarning()
    {
        if (Location.NullableInstance is not { IsArena: true } level || level.PlayerCharacter.OrNull() is not { } hero)
            return null;

        foreach (var boss in Scenes.FindAll<AIEnemy>())
        {
            if (!boss.IsBoss || !boss.IsAlive || !boss.SceneObject.IsActive
                || GroundDistance(boss.Transform.Position, hero.Transform.Position) > WarningRange)
                continue;

            var coming = boss.GetAllInChildren<AIDefaultAttack>().Find(attack => attack switch
            {
                EvilMageBossAttack fan => fan._aimMultyLine._aimLines.Any(line => line._foreground.Enabled),
                { EnemyAimLine: EnemyAimCircle circle } => circle._explosionIndicator.IsActive || IsTurning(attack),
                // A shot's line: its bolt is stepped out of in flight, without a roll that takes him out of reach.
                { EnemyAimLine: EnemyAimLine } => false,
                { EnemyAimLine: EnemyAttackLine { _aimLine: var line } } => line._foreground.Enabled
                    && line._foreground.Size.GetValueOrDefault().Y
                        >= LineDodgeFill * line._background.Size.GetValueOrDefault().Y,
                _ => false,
            });
            if (coming is not null)
                return (boss, coming);
        }

        return null;
    }

    /// <summary>Square to the line from the boss to him, to whichever side has room.</summary>
    private Vector3 Aside(AIEnemy boss)
    {
        var away = (Hero.Transform.Position - boss.Transform.Position).Flat;
        away = away == Vector3.Zero ? Vector3.Back : away.Normalized;
        var side = new Vector3(-away.Z, 0f, away.X);
        return CanWalkTo(Hero.Transform.Position + side * 2f, within: 0.5f) ? side : -side;
    }

    /// <summary>
    /// A charge runs at where he stands when its line has filled, farther than he gets in a roll, and hits all round the boss
    /// as it comes: so he stands to the end of the warning and rolls aside as the boss sets off.
    /// </summary>
    private void SidestepCharge(AIEnemy boss, CastAndChaseAttack charge, Func<bool> isOver)
    {
        var line = ((EnemyAttackLine)charge.EnemyAimLine!)._aimLine;
        for (var time = 0f; line._foreground.Enabled && time < charge.Descriptor.StartTime; time += Time.Step)
        {
            if (isOver() || NeedsCare())
                return;
            Tick();
        }

        Flick(Aside(boss));
        Wait(0.5f);
    }

    /// <summary>
    /// Walks round the boss and out to a berth that its whirl does not reach, for as long as its warning shows or it turns.
    /// He goes round on the side of the room's middle, where there is ground to go on, and back the other way when a wall
    /// stops him: round the side that he happened to stand on, he ran into a corner, where the whirl caught him.
    /// </summary>
    private void KeepClearOf(AIEnemy boss, AIDefaultAttack whirl, EnemyAimCircle warning, Func<bool> isOver)
    {
        var middle = RoomMiddle(boss);
        var sign = Vector3.Dot(Round(boss, 1f), middle - Hero.Transform.Position) >= 0f ? 1f : -1f;
        var (last, stalled) = (Hero.Transform.Position, 0f);
        var seconds = whirl.Descriptor.StartTime + whirl.Descriptor.Period;
        for (var time = 0f; time < seconds && (warning._explosionIndicator.IsActive || IsTurning(whirl)); time += Time.Step)
        {
            if (isOver() || NeedsCare() || !boss.IsAlive)
                break;

            var place = Hero.Transform.Position;
            stalled = GroundDistance(place, last) < StalledStep ? stalled + Time.Step : 0f;
            if (stalled > StalledFor)
                (sign, stalled) = (-sign, 0f);
            last = place;

            var round = Round(boss, sign);
            var away = new Vector3(round.Z, 0f, -round.X) * sign;
            LeanStick(GroundDistance(place, boss.Transform.Position) < WhirlBerth ? away + round : round, time);
            Tick();
        }

        ReleaseStick();
    }

    /// <summary>Square to the line from the boss to him, one way or the other round it.</summary>
    private Vector3 Round(AIEnemy boss, float sign)
    {
        var away = (Hero.Transform.Position - boss.Transform.Position).Flat;
        away = away == Vector3.Zero ? Vector3.Back : away.Normalized;
        return new Vector3(-away.Z, 0f, away.X) * sign;
    }

    /// <summary>A whirl that is under way shows its wind round the boss.</summary>
    private static bool IsTurning(AIDefaultAttack attack) =>
        attack is CastAndChaseAttack { _damageZone._vfx.MainSystem: { IsEmitting: true } };

    /// <summary>The middle of the room that the boss stands in.</summary>
    private static Vector3 RoomMiddle(AIEnemy boss) => CaveGenerator.NullableInstance?.Placed
        .MinBy(chunk => GroundDistance(chunk.Transform.Position, boss.Transform.Position))?.Transform.Position
        ?? boss.Transform.Position;

    /// <summary>
    /// The volleys fly out from the boss along the rays that the fan lays on the ground, so the ground midway between two rays
    /// is safe once the gap there is wider than he is: he walks to the nearest such spot that he can reach and stands on it,
    /// striking if his weapon reaches, until the last volley has flown. A step aside from where he stood did not do: when the boss faces off him,
    /// it took him onto the next ray, and up close no step clears them.
    /// </summary>
    private void StandBetweenRays(AIEnemy boss, EvilMageBossAttack fan, Func<bool> isOver)
    {
        var spot = BetweenRays(boss, fan);
        var volleys = fan.Descriptor.Period - fan.Descriptor.StartTime;
        for (var time = 0f; time < volleys && !isOver() && !NeedsCare(); time += Time.Step)
        {
            var way = (spot - Hero.Transform.Position).Flat;
            if (way.Length() > 0.2f)
                LeanStick(way, time);
            else
                ReleaseStick();
            Tick();
        }

        ReleaseStick();
    }

    /// <summary>Midway between two rays, as near him as the gap allows, and near enough the boss to hit it with a throw.</summary>
    private Vector3 BetweenRays(AIEnemy boss, EvilMageBossAttack fan)
    {
        var (centre, place) = (boss.Transform.Position, Hero.Transform.Position);
        var distance = Math.Clamp(GroundDistance(centre, place), VolleyBerth, VolleyBerth + 1.5f);
        var rays = fan._aimMultyLine._aimLines.Select(line => line.Transform.Forward.Flat.Normalized).ToList();
        return rays.Zip(rays.Skip(1).Append(rays[0]), (ray, next) => centre + (ray + next).Normalized * distance)
            .Where(spot => CanWalkTo(spot, within: 0.5f))
            .OrderBy(spot => GroundDistance(spot, place))
            .DefaultIfEmpty(place)
            .First();
    }

    /// <summary>
    /// Steps out of the rings where bombs thrown at him come down, as the raid's lesson tells a player: a ring shows where
    /// one lands while it flies and fills before it bursts. Standing in the doorway of a room full of throwers, he lost half
    /// his health to them before the boss.
    /// </summary>
    private bool TryLeaveRings(Func<bool> isOver)
    {
        if (Location.NullableInstance is not { IsArena: true } || BombRings() is not [_, ..] rings)
            return false;

        bool IsInside(Vector3 point) => rings.Any(ring => GroundDistance(ring.Centre, point) < ring.Radius + RingMargin);
        var place = Hero.Transform.Position;
        if (!IsInside(place))
            return false;

        var spot = Enumerable.Range(1, 3).SelectMany(step => Enumerable.Range(0, 16).Select(turn =>
                place + Quaternion.Euler(0f, turn * 22.5f, 0f).Rotate(Vector3.Forward) * step))
            .Where(point => !IsInside(point))
            .OrderBy(point => GroundDistance(point, place))
            .FirstOrDefault(point => CanWalkTo(point, within: 0.3f), place);
        for (var time = 0f; time < 1f && GroundDistance(spot, Hero.Transform.Position) > 0.2f; time += Time.Step)
        {
            if (isOver() || NeedsCare())
                break;

            LeanStick(spot - Hero.Transform.Position, time);
            Tick();
        }

        ReleaseStick();
        return spot != place;
    }

    /// <summary>Where each bomb thrown at him comes down, and how far it reaches.</summary>
    private List<(Vector3 Centre, float Radius)> BombRings() =>
    [
        .. Scenes.FindAll<Grenade>()
            .Where(bomb => bomb.SceneObject.IsActive && bomb._trigger.TargetMask.Contains(Hero.Health.Id, StringComparison.Ordinal))
            .Select(bomb => bomb._landingMark is { SceneObject.IsActive: true } mark ? (mark.Position, bomb._radius)
                : bomb._explosionIndicator.LocalScale.X > 0f ? (bomb.Transform.Position, bomb._radius)
                : (Vector3.Zero, 0f))
            .Where(ring => ring.Item2 > 0f),
    ];

    /// <summary>
    /// Steps square out of the flight of a bolt shot at him, as a player does who watches the shooters: a bolt flies straight
    /// at where he stood when it left, and a short step clears its width before it comes, at the cost of one blow at most.
    /// A shooter close by gives no time for that once it has shot, so from it he steps aside as its line fills, and goes on
    /// the same way while the bolt flies. Rolling out of the line as it filled cost him a second of blows and his place by
    /// the foe he fought, so he did that only when badly hurt, and the ghosts of the crypt's last rooms wore him down long
    /// before.
    /// </summary>
    private bool TryDodgeBolt(Func<bool> isOver)
    {
        if (Location.NullableInstance is not { IsArena: true } || isOver() || NextBolt() is null)
            return false;

        var side = Vector3.Zero;
        for (var time = 0f; time < BoltStepLimit && NextBolt() is { } bolt; time += Time.Step)
        {
            if (isOver() || NeedsCare())
                break;

            side = SideOf(bolt, side);
            LeanStick(side, time);
            Tick();
        }

        ReleaseStick();
        return true;
    }

    /// <summary>The bolt that reaches him soonest, flying or about to leave a shooter beside him, if it would hit him.</summary>
    private Bolt? NextBolt()
    {
        var place = Hero.Transform.Position;
        var flying = Scenes.FindAll<Projectile>()
            .Where(bolt => bolt.SceneObject.IsActive && bolt._rigidbody is { } body && body.Velocity.Flat != Vector3.Zero)
            .Select(bolt => Bolt.Flying(bolt.Transform.Position, bolt._rigidbody!.Velocity.Flat, place))
            .Where(bolt => bolt is { Miss: < BoltBerth, Time: > 0f and < BoltLookAhead });
        var aimed = Scenes.FindAll<AIEnemy>()
            .Where(foe => foe.IsAlive && foe.SceneObject.IsActive && GroundDistance(foe.Transform.Position, place) < CloseShot)
            .SelectMany(foe => foe.GetAllInChildren<AIDefaultAttack>().Select(attack => ComingShot(foe, attack, place)))
            .OfType<Bolt>();
        return flying.Concat(aimed).Cast<Bolt?>().MinBy(bolt => bolt!.Value.Time);
    }

    /// <summary>
    /// The bolt that a shooter's nearly full line is about to loose at him, and when it would reach him: what is left of the
    /// wind-up and its flight. Taken for the soonest whatever the time, such a line turned him square to it and along the
    /// flight of another shooter's bolt that was already on its way.
    /// </summary>
    private static Bolt? ComingShot(AIEnemy foe, AIDefaultAttack attack, Vector3 place)
    {
        if (attack.Descriptor.BulletType == BulletType.MeleeAttack
            || attack.EnemyAimLine is not EnemyAimLine { _aimLine: var line } || !line._foreground.Enabled)
            return null;

        var fill = line._foreground.Size.GetValueOrDefault().Y / MathF.Max(line._background.Size.GetValueOrDefault().Y, 0.01f);
        var way = (place - foe.Transform.Position).Flat;
        var time = (1f - fill) * attack.Descriptor.StartTime + way.Length() / BoltSpeed;
        return fill < CloseShotFill ? null : new Bolt(foe.Transform.Position, way.Normalized, time, 0f);
    }

    /// <summary>
    /// Square to the bolt's flight: the way he is stepping already, or else off the side of its line that he stands on, or
    /// else the side with room.
    /// </summary>
    private Vector3 SideOf(Bolt bolt, Vector3 stepping)
    {
        var square = new Vector3(-bolt.Flight.Z, 0f, bolt.Flight.X);
        var place = Hero.Transform.Position;
        var offset = Vector3.Dot((place - bolt.From).Flat, square);
        var side = stepping != Vector3.Zero ? (Vector3.Dot(stepping, square) >= 0f ? square : -square)
            : MathF.Abs(offset) > 0.1f ? (offset > 0f ? square : -square)
            : square;
        return CanWalkTo(place + side * BoltBerth, within: 0.3f) ? side : -side;
    }

    /// <summary>A bolt's flight as he sees it: whence and which way, when it comes nearest him, and how far it passes.</summary>
    private readonly record struct Bolt(Vector3 From, Vector3 Flight, float Time, float Miss)
    {
        public static Bolt Flying(Vector3 from, Vector3 velocity, Vector3 place)
        {
            var offset = (place - from).Flat;
            var time = Vector3.Dot(offset, velocity) / velocity.LengthSquared();
            return new Bolt(from, velocity.Normalized, time, (offset - velocity * time).Length());
        }
    }

    /// <summary>
    /// Backs out of the reach of a foe whose heavy blow or whirl shows on the ground and is his, as the warning tells a
    /// player to: the blow lands where its line lies when it has filled, and the foe stands while it winds up, so a few
    /// steps back leave it striking air, often with the foe still in his own longer reach. Trading such blows, the crypt's
    /// turtles took most of his health in one room.
    /// </summary>
    private bool TryDodgeBlow(Func<bool> isOver)
    {
        if (Location.NullableInstance is not { IsArena: true } || isOver() || BlowWarning() is not var (foe, blow))
            return false;

        for (var time = 0f; time < blow.Descriptor.StartTime + blow.Descriptor.Period && IsComing(foe, blow); time += Time.Step)
        {
            // A bolt comes sooner than a blow.
            if (isOver() || NeedsCare() || !IsWithin(foe, blow, BlowMargin) || NextBolt() is not null)
                break;

            LeanStick(AwayFrom(foe), time);
            Tick();
        }

        ReleaseStick();
        return true;
    }

    /// <summary>A foe beside him, but a boss, whose heavy blow or whirl is coming and would reach him.</summary>
    private (AIEnemy Foe, AIDefaultAttack Blow)? BlowWarning()
    {
        foreach (var foe in Scenes.FindAll<AIEnemy>())
        {
            if (foe.IsBoss || !foe.IsAlive || !foe.SceneObject.IsActive)
                continue;

            var blow = foe.GetAllInChildren<AIDefaultAttack>()
                .Find(attack => IsComing(foe, attack) && IsWithin(foe, attack, BlowMargin));
            if (blow is not null)
                return (foe, blow);
        }

        return null;
    }

    /// <summary>A blow in the hand: its line on the ground, or its ring, or its whirl already turning.</summary>
    private static bool IsComing(AIEnemy foe, AIDefaultAttack attack) => foe.IsAlive
        && attack.Descriptor.BulletType == BulletType.MeleeAttack
        && attack.EnemyAimLine switch
        {
            EnemyAimCircle circle => circle._explosionIndicator.IsActive || IsTurning(attack),
            EnemyAttackLine { _aimLine: var line } => line._foreground.Enabled,
            _ => false,
        };

    private bool IsWithin(AIEnemy foe, AIDefaultAttack attack, float margin) =>
        GroundDistance(foe.Transform.Position, Hero.Transform.Position) < attack.Descriptor.Radius + margin;

    /// <summary>Straight away from the foe, or square to that where a wall stands behind him.</summary>
    private Vector3 AwayFrom(AIEnemy foe)
    {
        var away = (Hero.Transform.Position - foe.Transform.Position).Flat;
        away = away == Vector3.Zero ? Vector3.Back : away.Normalized;
        return CanWalkTo(Hero.Transform.Position + away, within: 0.3f) ? away : Aside(foe);
    }
}
