namespace Lumora.Content;

internal static partial class HeroTemplate
{
    /// <summary>The moment at which every swing's clip strikes.</summary>
    private const float StrikeTime = 0.5f;

    /// <summary>Three arrows for a bird, however strong the hero is.</summary>
    private const float HuntingDamage = 25f;

    /// <summary>Asleep until a weapon is equipped.</summary>
    private static PlayerAttackTrigger AddAttackTrigger(SceneObject root, PlayerCharacterAttack attack)
    {
        var reach = Hidden(root.AddChild("AttackTrigger"));
        reach.Layer = ObjectLayer.PlayerTrigger;
        var ring = Hidden(reach.AddChild("Ring", Vector3.Up * 0.07f));
        ring.Layer = ObjectLayer.Default;
        // Its line, not the picture's edge, lies at the reach: a foe who stood where it was drawn was a step out of reach.
        var look = Telegraphs.Decal(ring, ReachRing, Paint.White.SetA(0.45f), Vector2.One / ReachLine);
        var trigger = reach.Add(new PlayerAttackTrigger
        {
            _target = attack,
            _trigger = reach.Add(new CapsuleCollider { IsTrigger = true, Center = Vector3.Up * 0.5f }),
            _triggerBound = ring.Add(new TriggerBound()),
            _ringCue = ring.Add(new ReachRingCue { _look = look, _litColor = Paint.White }),
        });
        trigger.SetRadius(1f);
        return trigger;
    }

    /// <summary>Of the ring of the hero's reach, around its whole length.</summary>
    private const int ReachDashes = 28;

    /// <summary>Of the ring's picture, from its middle to its edge: where the line runs, with room round it for its softened rim.</summary>
    internal const float ReachLine = 0.97f;

    /// <summary>
    /// A dashed white line, which even lit never reads as the solid gold disc in its white rim of a pay pad: a solid ring round
    /// the hero, lit yellow, was taken for the pad that his body hid, and the player waited on it to be paid.
    /// </summary>
    private static Sprite ReachRing => field ??= new(Texture.Generate(512, 512, uv =>
    {
        var offset = uv * 2f - Vector2.One;
        var line = MathX.InverseLerp(0.016f, 0.01f, MathF.Abs(offset.Length() - ReachLine));
        var along = (MathF.Atan2(offset.Y, offset.X) / MathF.Tau + 1f) * ReachDashes;
        var dash = MathX.InverseLerp(0.3f, 0.24f, MathF.Abs(along - MathF.Floor(along) - 0.5f));
        return Color.White.SetA(line * dash);
    }))
    {
        // The line and a texel round it.
        InkedBand = (ReachLine - 0.016f - 0.01f, ReachLine + 0.016f + 0.01f),
    };

    /// <summary>Gives the hero a tool for each way of fighting, with a slot in it for the weapons that fight so.</summary>
    private static CharacterInventory.InventoryItemSet AddWeapons(
        SceneObject root, SceneObject model, CharacterToolController tools, PlayerCharacterAttack attack)
    {
        var hand = model.Part(Sockets.Weapon).SceneObject;
        var muzzle = root.AddChild("BulletAnchor", new Vector3(0f, 1f, 0.5f)).Transform;
        var sword = Tool(CharacterAction.UseSword, CharacterAction.WalkingSword);
        var bow = Tool(CharacterAction.UseBow, CharacterAction.Walking);
        var huntingBow = Slot(bow, WeaponType.Bow, swings: 1);
        (huntingBow._ids, huntingBow._damageOverride) = ([PlayerCharacterAnimalThreat.HuntingBow], HuntingDamage);
        var otherBows = Slot(bow, WeaponType.Bow, swings: 1);
        otherBows._ids.Remove(PlayerCharacterAnimalThreat.HuntingBow);
        return new()
        {
            _itemType = EquipmentItemType.Weapon,
            _inventoryItems =
            [
                Slot(sword, WeaponType.Sword, swings: 3),
                Slot(sword, WeaponType.Throwing, swings: 1),
                Slot(Tool(CharacterAction.UseKatana, CharacterAction.WalkingSword), WeaponType.Katana, swings: 3),
                Slot(Tool(CharacterAction.UseAx, CharacterAction.WalkingTwoHanded), WeaponType.Axe, swings: 2),
                Slot(Tool(CharacterAction.UseHammer, CharacterAction.WalkingTwoHanded), WeaponType.Hammer, swings: 2),
                otherBows,
                huntingBow,
            ],
        };

        CharacterTool Tool(CharacterAction action, CharacterAction walk)
        {
            var tool = ToolTemplates.Plain(hand, null, action);
            (tool._characterAttack, tool._characterActionTime, tool._characterWalkingState) = (attack, StrikeTime, walk);
            tool._useTriggerBound = true;
            tools._tools.Add(tool);
            return tool;
        }

        CharacterWeapon Slot(CharacterTool tool, WeaponType family, int swings) =>
            Hidden(tool.SceneObject.AddChild($"{family}")).Add(new CharacterWeapon
            {
                _ids = [.. GameSettings.Instance.WeaponDescriptors.Where(weapon => weapon.WeaponType == family)
                    .Select(weapon => weapon.Id)],
                _toolController = tools,
                _toolAction = tool.CharacterAction,
                _toolActionCount = swings,
                _bulletAnchor = muzzle,
                _attack = attack,
            });
    }
}
