namespace Lumora.Playtest;

/// <summary>
/// Looks at the HUD as a player would: no part of it over another or off the screen, no label of the world nor the hero's bar under it nor a
/// name over the hero or another label nor under a greeting nor on a column of two, no greeting in another, the hero's own name over him where others walk under names, no price cut by the screen's edge nor a sign in the world under a floating button, no
/// floating button over another nor over the hero nor under a tip, no tip of the hero's over him, and no hint of the level's HUD showing through a screen or over the hero.
/// </summary>
internal static class HudSurvey
{
    /// <summary>Less than this, in pixels, is an outline touching another, which nobody sees.</summary>
    private const float Tolerance = 2f;

    /// <summary>
    /// Nearer than this, in pixels, two widgets of different places on the HUD read as one crowding the other: the hero's
    /// experience bar ran 5 px short of the mail button's unread mark, upright, where the header's rows stand 7 px apart.
    /// Widgets that one column or row lays out, also in columns within it, keep the spacing that it gives them.
    /// </summary>
    private const float Apart = 6f;

    /// <summary>A label that is fading away may still lie under the HUD for a moment.</summary>
    private const float ShownAlpha = 0.35f;

    public static List<string> FindFaults()
    {
        var (faults, parts) = (new List<string>(), HudArea.Parts);
        var screen = new Rect(Vector2.Zero, Screen.Size).Grow(Tolerance);
        for (var i = 0; i < parts.Count; i++)
        {
            if (!Contains(screen, parts[i].Screen))
                faults.Add($"{PathOf(parts[i].Rect)} reaches off the screen at {Show(parts[i].Screen)}");
            for (var j = i + 1; j < parts.Count; j++)
            {
                if (parts[i].Screen.Intersect(parts[j].Screen) is { Width: > Tolerance, Height: > Tolerance })
                    faults.Add($"{PathOf(parts[i].Rect)} at {Show(parts[i].Screen)} overlaps {PathOf(parts[j].Rect)} at {Show(parts[j].Screen)}");
                else if (!InOneStack(parts[i].Rect, parts[j].Rect)
                    && (Footprint(parts[i]), Footprint(parts[j])) is var (near, far) && Gap(near, far) < Apart)
                    faults.Add($"{PathOf(parts[i].Rect)} at {Show(near)} lies {Gap(near, far):0} px from {PathOf(parts[j].Rect)} at {Show(far)}");
            }
        }

        foreach (var label in Scenes.FindAll<HudClearance>())
        {
            var rect = (UiRect)label.Transform;
            if (HudArea.Visibility(rect) <= ShownAlpha)
                continue;

            if (HudArea.Reach(rect) is var reach && HudArea.Covers(reach.Grow(-Tolerance)))
                faults.Add($"{PathOf(rect)} shows under the HUD at {Show(reach)}");
            if (label.IsOverHero)
                faults.Add($"{PathOf(rect)} shows over the hero");
            if (label.IsOverHeroBehind)
                faults.Add($"{PathOf(rect)} shows over the hero who walks behind it");
            if (Canvas.Of(rect)?.Root is not { Space: CanvasSpace.World })
                continue;

            if (label._showsWhole && !Contains(screen, reach)
                && reach.Intersect(new Rect(Vector2.Zero, Screen.Size)) is { Width: > Tolerance, Height: > Tolerance })
                faults.Add($"{PathOf(rect)} is cut by the screen's edge at {Show(reach)}");
            foreach (var button in Scenes.FindAll<FloatingButton>())
            {
                var face = (UiRect)button.Transform;
                if (HudArea.Visibility(face) > ShownAlpha && HudArea.Reach(face).Intersect(reach) is { Width: > Tolerance, Height: > Tolerance })
                    faults.Add($"{PathOf(rect)} shows under {PathOf(face)} at {Show(reach)}");
            }
        }

        // His own bar goes under the HUD as every label of the world does, but where his health is what he must read: the far
        // view left it beside the hero's experience bar, where it read as a broken piece of that.
        foreach (var bar in Scenes.FindAll<HealthBar>().Where(bar => bar is { Type: HealthBarType.Player } && bar.Target.Exists()
            && (bar.Value >= 1f || !HealthBar.IsHealthToRead)))
        {
            var rect = (UiRect)bar.Transform;
            if (HudArea.Visibility(rect) > ShownAlpha && HudArea.Reach(rect) is var reach && HudArea.Covers(reach.Grow(-Tolerance)))
                faults.Add($"the hero's health bar shows under the HUD at {Show(reach)}");
        }

        // A sign of a place, such as a pile's count at a workshop's pad, reads over the hero's bar as he stands there, unless
        // he is hurt: then his health comes first.
        var signs = new List<Rect>();
        foreach (var bar in Scenes.FindAll<HealthBar>().Where(bar => bar is { Type: HealthBarType.Player, Value: >= 1f } && bar.Target.Exists()))
        {
            var rect = (UiRect)bar.Transform;
            if (HudArea.Visibility(rect) <= ShownAlpha)
                continue;

            signs.Clear();
            HudClearance.CollectWholeSigns(signs, rect);
            foreach (var sign in signs.Where(sign => sign.Intersect(HudArea.Reach(rect)) is { Width: > Tolerance, Height: > Tolerance }))
                faults.Add($"the hero's health bar at {Show(HudArea.Reach(rect))} covers a sign at {Show(sign)}");
        }

        // A simulated player's name is read whole over him, or not at all, and never over another's nor over another label,
        // such as a sign of the world or a tip.
        var names = new List<(AIPlayerNickname Name, Rect Reach)>();
        var labels = Scenes.FindAll<HudClearance>().FindAll(label => !label._givesWayToLabels && label.Get<AIPlayerNickname>() is null)
            .ConvertAll(label => (UiRect)label.Transform).FindAll(rect => HudArea.Visibility(rect) > ShownAlpha);
        foreach (var name in Scenes.FindAll<AIPlayerNickname>())
        {
            var rect = (UiRect)name.Transform;
            if (HudArea.Visibility(rect) <= ShownAlpha || name.Target is not { } owner || GameplayCamera.NullableInstance is not { } view)
                continue;

            var (reach, head) = (HudArea.Reach(rect), view.Camera.WorldToScreenPoint(owner.Position + name._offset).XY);
            if (!Contains(screen, reach))
                faults.Add($"the name {name.Text} is cut by the screen's edge at {Show(reach)}");
            // Where it would stand alone, or lifted over a nearer name, two names' height at most.
            var lift = reach.Center.Y - head.Y;
            if (head.X < reach.X || head.X > reach.Max.X || lift < -Tolerance || lift > 2f * reach.Height + Tolerance)
                faults.Add($"the name {name.Text} at {Show(reach)} is not over its player's head at ({head.X:0}, {head.Y:0})");
            foreach (var other in names)
            {
                if (other.Reach.Intersect(reach) is { Width: > Tolerance, Height: > Tolerance })
                    faults.Add($"the name {name.Text} at {Show(reach)} covers {other.Name.Text} at {Show(other.Reach)}");
            }

            foreach (var label in labels)
            {
                if (HudArea.Reach(label).Intersect(reach) is { Width: > Tolerance, Height: > Tolerance })
                    faults.Add($"the name {name.Text} at {Show(reach)} covers {PathOf(label)} at {Show(HudArea.Reach(label))}");
            }

            names.Add((name, reach));
        }

        // Two high at most over a crowd: a third name on a column of two reads as a pile that names nobody.
        foreach (var (top, reach) in names)
        {
            var under = names.Find(other => Stands(reach, other.Reach));
            if (under.Name is not null && names.Exists(other => Stands(under.Reach, other.Reach)))
                faults.Add($"the name {top.Text} at {Show(reach)} stands on a column of names over {under.Name.Text}");
        }

        // A greeting rises from over its player's head, but over the names there and the other faces, not through them.
        var greetings = new List<Rect>();
        foreach (var greeting in Scenes.FindAll<Emoji>())
        {
            var rect = (UiRect)greeting.Transform;
            if (HudArea.Visibility(rect) * greeting._image.Color.A <= ShownAlpha)
                continue;

            var reach = HudArea.Reach(rect);
            foreach (var (name, under) in names.Where(other => other.Reach.Intersect(reach) is { Width: > Tolerance, Height: > Tolerance }))
                faults.Add($"a greeting at {Show(reach)} covers the name {name.Text} at {Show(under)}");
            foreach (var other in greetings.Where(other => other.Intersect(reach) is { Width: > Tolerance, Height: > Tolerance }))
                faults.Add($"a greeting at {Show(reach)} covers another at {Show(other)}");
            greetings.Add(reach);
        }

        // Where others walk under names, the hero goes under his own, steadily, wherever the HUD leaves it room.
        if (Scenes.FindAll<AIPlayerNickname>().Find(name => name.IsOwn) is { } own
            && !HudArea.Covers(HudArea.Reach((UiRect)own.Transform)) && HudArea.Visibility((UiRect)own.Transform) <= ShownAlpha
            && UIScreenLayout.Screens.Count == 0)
            faults.Add($"the hero's own name {own.Text} is not shown over him");

        // A tester's overlays, which take their place on the screen as the HUD does, start where the player's HUD is not, which
        // they would hide in every picture of a development build: the loop over the parts above finds one over it.
        foreach (var overlay in Scenes.FindAll<OverlayButtonTriggerView>().Select(view => view.RectTransform)
            .Concat(Scenes.FindAll<FpsMeterOverlay>().Select(meter => meter.RectTransform)))
        {
            if (overlay.SceneObject.IsActive && !parts.Any(part => part.Rect == overlay) && HudArea.Visibility(overlay) > ShownAlpha)
                faults.Add($"the developer's {overlay.SceneObject.Name} does not claim its place on the screen");
            // Nor does it lie half over a panel that a screen lays along the window's foot, such as the home editor's bar.
            if (overlay.SceneObject.IsActive && HudArea.Visibility(overlay) > 0f && HudArea.IsUnderPanel(overlay.ScreenRect))
                faults.Add($"the developer's {overlay.SceneObject.Name} is over a screen's panel at {Show(overlay.ScreenRect)}");
            // Over a screen's own buttons it must not take their clicks.
            if (overlay.SceneObject.IsActive && HudArea.Visibility(overlay) > 0f && TakesHits(overlay)
                && UIScreenLayout.Screens.Any(screen => !screen.IsClosing))
                faults.Add($"the developer's {overlay.SceneObject.Name} takes clicks over {string.Join(", ", UIScreenLayout.Screens.Select(s => s.GetType().Name))}");
        }

        // The screen covers the stick for the pointer, but its open parts would show the stick's hint.
        if (Joystick.NullableInstance is { } joystick && joystick._stick.SceneObject.IsActive && !joystick.IsPressed
            && UIScreenLayout.Screens.Any(screen => !screen.IsClosing))
            faults.Add($"the stick's hint shows under {string.Join(", ", UIScreenLayout.Screens.Select(s => s.GetType().Name))}");
        // Nor does it stand over the hero, whom a view from high above, as the home's by its door, may show low, nor over what a
        // task points at; and a camera tour, which puts the stick away, shows no hint of it.
        if (Joystick.NullableInstance is { } hinting && hinting._stick.SceneObject.IsActive && !hinting.IsPressed)
        {
            if (!hinting.Enabled)
                faults.Add("the stick's hint shows while a camera tour has put the stick away");
            var (kept, hint) = (new List<Rect>(), hinting._stick.ScreenRect);
            KeptInView.Collect(kept);
            foreach (var standing in kept.Where(rect => hint.Intersect(rect) is { Width: > Tolerance, Height: > Tolerance }))
            {
                var what = standing == HudClearance.HeroOnScreen() ? "the hero" : "what a task points at";
                faults.Add($"the stick's hint at {Show(hint)} shows over {what} at {Show(standing)}");
            }
        }

        // What a task points at can be found: its arrow hangs clear of the HUD, or the marker that points to it stands clear of
        // the HUD and of the tips, which are read. A screen lies over both, and over the level's HUD.
        if (HintArrow.HangingMiddle is { } middle && GameplayCamera.NullableInstance is { } looking
            && Scenes.Find<EnemyEdgeMarkers>() is { } edge && UIScreenLayout.Screens.Count == 0)
        {
            var (way, bubbles) = (edge._wayMarker, new List<Rect>());
            MessageInfo.CollectShown(bubbles);
            var (marker, seen) = (HudArea.Reach(way).Grow(-Tolerance), looking.Camera.WorldToScreenPoint(middle));
            if (!way.SceneObject.IsActive)
            {
                bool Hidden(Vector3 at) => at.Z <= 0f || !screen.Contains(at.XY)
                    || HudArea.Covers(new Rect(at.XY - new Vector2(Tolerance), new Vector2(2f * Tolerance)));
                if (Hidden(seen))
                    faults.Add($"the task's arrow at ({seen.X:0}, {seen.Y:0}) is out of sight or under the HUD, and nothing points to it");
                // Nor the pad where he steps for it, which the arrow over the plot behind it does not show.
                else if (HintArrow.Footing is { } footing && looking.Camera.WorldToScreenPoint(footing) is var foot && Hidden(foot))
                    faults.Add($"the ground at ({foot.X:0}, {foot.Y:0}) where the task's arrow sends the hero is out of sight or under the HUD, and nothing points to it");
            }
            else if (HudArea.Covers(marker))
            {
                var under = parts.Where(part => part.Screen.Overlaps(marker)).Select(part => $"{PathOf(part.Rect)} at {Show(part.Screen)}");
                faults.Add($"the marker that points to the task's arrow lies under the HUD at {Show(marker)}: {string.Join(", ", under)}");
            }
            else if (bubbles.Exists(bubble => bubble.Overlaps(marker)))
                faults.Add($"the marker that points to the task's arrow at {Show(marker)} lies under a tip");
            // Nor over a sign of a place, such as a plot's price beside the screen's edge, which tells what the place costs.
            signs.Clear();
            if (way.SceneObject.IsActive && HudArea.Visibility(way) > ShownAlpha)
                HudClearance.CollectWholeSigns(signs, way);
            foreach (var sign in signs.Where(sign => sign.Overlaps(marker)))
                faults.Add($"the marker that points to the task's arrow at {Show(marker)} covers a sign at {Show(sign)}");
        }

        // A floating button either shows whole or has left with its place, and never lies under a button of the HUD or
        // another floating button.
        var shown = new List<(UiRect Rect, Rect Reach)>();
        var hero = HudClearance.HeroOnScreen();
        foreach (var marker in Scenes.FindAll<FloatingButton>())
        {
            var rect = (UiRect)marker.Transform;
            if (HudArea.Visibility(rect) <= ShownAlpha || HudArea.Reach(rect) is not { Width: > 0f } reach)
                continue;

            foreach (var other in shown)
            {
                if (other.Reach.Intersect(reach) is { Width: > Tolerance, Height: > Tolerance })
                    faults.Add($"{PathOf(rect)} at {Show(reach)} overlaps {PathOf(other.Rect)} at {Show(other.Reach)}");
            }

            shown.Add((rect, reach));

            if (!Contains(screen, reach)
                && reach.Intersect(new Rect(Vector2.Zero, Screen.Size)) is { Width: > Tolerance, Height: > Tolerance })
                faults.Add($"{PathOf(rect)} is cut by the screen's edge at {Show(reach)}");
            else if (Contains(screen, reach) && HudArea.Covers(reach.Grow(-Tolerance)))
                faults.Add($"{PathOf(rect)} lies under the HUD at {Show(reach)}");
            if (hero is { } body && body.Intersect(reach) is { Width: > Tolerance, Height: > Tolerance })
                faults.Add($"{PathOf(rect)} at {Show(reach)} hides the hero at {Show(body)}");
        }

        // A tip is read, but a floating button is tapped: no tip lies over one.
        var tips = new List<Rect>();
        MessageInfo.CollectShown(tips);
        foreach (var tip in tips)
        {
            foreach (var (rect, reach) in shown.Where(button => button.Reach.Intersect(tip) is { Width: > Tolerance, Height: > Tolerance }))
                faults.Add($"a tip at {Show(tip)} covers {PathOf(rect)} at {Show(reach)}");
        }

        // A tip that follows the hero hangs over his head or under his feet, never over him.
        tips.Clear();
        MessageInfo.CollectShown(tips, overHero: true);
        foreach (var tip in tips.Where(tip => hero?.Intersect(tip) is { Width: > Tolerance, Height: > Tolerance }))
            faults.Add($"a tip at {Show(tip)} hides the hero at {Show(hero!.Value)}");

        return faults;
    }

    /// <summary>
    /// Gives the player a bit of everything the island's counters show, the currencies that have counters, and a mail unread,
    /// whose mark hangs over the mail button's edge.
    /// </summary>
    public static void Crowd()
    {
        if (!LocalMailComposer.HasUnreadMail)
            LocalMailComposer.ComposeMail("playtest", "welcome_back_title_key", "welcome_back_mail_key", null);
        var save = GameSaveData.Instance;
        var counters = GameSession.Instance.GetInChildren<LevelResourceCountersHandler>(includeInactive: true)
            ?? throw new PlaytestException("The HUD has no resource counters.");
        var amount = 1;
        foreach (var type in counters.CurrentIslandResources.Distinct())
            save.AddResource(GameSaveData.PlayerStorage, type, amount++ * 7, "playtest", force: true);
        foreach (var currency in new[] { ResourceType.Ticket, ResourceType.Gold, ResourceType.Scroll })
            save.AddResource(GameSaveData.PlayerStorage, currency, 25, "playtest", force: true);
    }

    /// <summary>Whether no canvas group on the rectangle or above it lets the pointer through.</summary>
    private static bool TakesHits(Transform rect)
    {
        for (Transform? node = rect; node is not null; node = node.Parent)
        {
            foreach (var group in node.SceneObject.Components.OfType<CanvasGroup>())
            {
                if (group.Enabled && !group.TakesHits)
                    return false;
                if (group.Enabled && group.IgnoresParentGroups)
                    return true;
            }
        }

        return true;
    }

    /// <summary>Whether one name stands just over another, closer above it than a name's height.</summary>
    private static bool Stands(Rect upper, Rect lower) => upper != lower && upper.Y >= lower.Max.Y - Tolerance
        && upper.Y - lower.Max.Y < lower.Height && upper.X < lower.Max.X && upper.Max.X > lower.X;

    /// <summary>Whether one column or row lays out both, directly or through columns of its own.</summary>
    private static bool InOneStack(Transform a, Transform b)
    {
        for (var node = a.Parent; node is not null; node = node.Parent)
        {
            if (b.IsChildOf(node))
                return node.SceneObject.Components.Any(component => component is LayoutGroup);
        }

        return false;
    }

    /// <summary>A part with the badge that hangs over its corner, such as the mail button's unread mark, in pixels.</summary>
    private static Rect Footprint(HudPart part)
    {
        var (area, children) = (part.Screen, part.Rect.Children);
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i] is UiRect { SceneObject: { IsActiveSelf: true, Name: "Badge" } } badge
                && badge.ScreenRect is { Width: > 0f, Height: > 0f } mark)
                area = area.Union(mark);
        }

        return area;
    }

    /// <summary>The least distance between two rectangles, in pixels; 0 for ones that touch or overlap.</summary>
    private static float Gap(Rect a, Rect b)
    {
        var across = MathF.Max(0f, MathF.Max(a.X - b.Max.X, b.X - a.Max.X));
        var up = MathF.Max(0f, MathF.Max(a.Y - b.Max.Y, b.Y - a.Max.Y));
        return MathF.Sqrt(across * across + up * up);
    }

    public static bool Contains(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.Max.X <= outer.Max.X && inner.Max.Y <= outer.Max.Y;

    public static string Show(Rect rect) => FormattableString.Invariant($"({rect.X:0},{rect.Y:0} {rect.Width:0}x{rect.Height:0})");

    private static string PathOf(Transform rect) =>
        rect.Parent is { } parent ? $"{parent.SceneObject.Name}/{rect.SceneObject.Name}" : rect.SceneObject.Name;
}
