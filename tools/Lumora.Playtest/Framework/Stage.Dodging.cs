namespace Lumora.Playtest;

// Out of the way of the blows in an arena that show on the ground before they come: the boss's, the bombs thrown at him,
// and once he is hurt the bolts shot at him.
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

    /// <summary>Below this share of his health he rolls out of the way of the bolts of the boss's guards too.</summary>
    private const float CarefulBelow = 0.5f;

    /// <summary>A charge or a bolt goes where he stands as the line fills: he steps aside late, or it follows him.</summary>
    private const float LineDodgeFill = 0.6f;

    /// <summary>
    /// Gets out of the way of an arena boss's blow while its warning shows, as a player does who watches the ground: round
    /// the boss and off from a whirl, also one that he sees turning already, aside from a charge or a bolt aimed at him, and
    /// between the rays of a fan of volleys.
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
    /// Rolls out of the line of a bolt about to fly at him once he is badly hurt: a thrower's line stretches to him and fills
    /// before it shoots, and the bolt flies straight to where he stood. Hale, he trades blows, since each roll stops his own;
    /// hurt, he let the throwers in the last rooms finish him before the boss.
    /// </summary>
    private bool TryDodgeBolt(Func<bool> isOver)
    {
        if (Location.NullableInstance is not { IsArena: true } || Hero.Health.NormalizedValue >= CarefulBelow || isOver())
            return false;

        var shooter = Scenes.FindAll<AIEnemy>().FirstOrDefault(enemy => !enemy.IsBoss && enemy.IsAlive
            && enemy.SceneObject.IsActive && enemy.GetAllInChildren<AIDefaultAttack>().Any(attack =>
                attack.EnemyAimLine is EnemyAimLine { _aimLine: var line } && line._foreground.Enabled
                && line._foreground.Size.GetValueOrDefault().Y >= LineDodgeFill * line._background.Size.GetValueOrDefault().Y));
        if (shooter is null)
            return false;

        Flick(Aside(shooter));
        Wait(0.5f);
        return true;
    }
}
