namespace Lumora.Playtest;

// Out of the way of an arena boss's blows, which show on the ground before they come.
internal sealed partial class Stage
{
    /// <summary>Farther from a boss than this, none of its warnings is his to heed.</summary>
    private const float WarningRange = 9f;

    /// <summary>How far round the boss he keeps while its whirl turns: it reaches 3, and follows him slower than he walks.</summary>
    private const float WhirlBerth = 5.5f;

    /// <summary>A fan's rays are a sixth of a turn apart: half of that puts him between two of them.</summary>
    private const float FanGap = MathF.PI / 6f;

    /// <summary>A charge or a bolt goes where he stands as the line fills: he steps aside late, or it follows him.</summary>
    private const float LineDodgeFill = 0.6f;

    /// <summary>
    /// Gets out of the way of an arena boss's blow while its warning shows, as a player does who watches the ground: round
    /// the boss and off from a whirl, aside from a charge or a bolt aimed at him, and between the rays of a fan of volleys.
    /// He strikes only while he stands, so he is back in the fight as soon as the blow has passed.
    /// </summary>
    private bool TryDodgeBoss(Func<bool> isOver)
    {
        if (BossWarning() is not var (boss, attack))
            return false;

        switch (attack)
        {
            case EvilMageBossAttack fan:
                StepBetweenRays(boss, fan, isOver);
                break;
            case { EnemyAimLine: EnemyAimCircle }:
                KeepClearOf(boss, attack.Descriptor.StartTime + attack.Descriptor.Period, isOver);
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

    /// <summary>The blow of a boss near him that he should step out of now, if one is coming.</summary>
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
                { EnemyAimLine: EnemyAimCircle circle } => circle._explosionIndicator.IsActive,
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

    /// <summary>Walks round the boss and out to a berth that its whirl does not reach, for as long as it turns.</summary>
    private void KeepClearOf(AIEnemy boss, float seconds, Func<bool> isOver)
    {
        var side = Aside(boss);
        for (var time = 0f; time < seconds && !isOver() && !NeedsCare() && boss.IsAlive; time += Time.Step)
        {
            var away = (Hero.Transform.Position - boss.Transform.Position).Flat;
            var distance = away.Length();
            away = distance < 0.01f ? -side : away / distance;
            var round = new Vector3(-away.Z, 0f, away.X) * MathF.Sign(Vector3.Dot(side, new Vector3(-away.Z, 0f, away.X)));
            LeanStick(distance < WhirlBerth ? away + round : round, time);
            Tick();
        }

        ReleaseStick();
    }

    /// <summary>The volleys follow the rays laid when the fan shows, so a step round the boss by half a gap clears all three.</summary>
    private void StepBetweenRays(AIEnemy boss, EvilMageBossAttack fan, Func<bool> isOver)
    {
        var distance = MathF.Max(GroundDistance(boss.Transform.Position, Hero.Transform.Position), 1f);
        Steer(Aside(boss), distance * MathF.Tan(FanGap) / GameSettings.Instance.GetPlayerCharacterDescriptor().PlayerSpeed);
        var volleys = fan.Descriptor.Period - fan.Descriptor.StartTime;
        for (var time = 0f; time < volleys && !isOver() && !NeedsCare(); time += Time.Step)
            Tick();
    }
}
