/*
 * Draws a QuestRoad as a row of points with a bar, a marker on the player's stage and an icon over
 * each stage that pays a reward. SetupRoad lays out the row and calls AddReward for the paying
 * stages. A passed stage also gets a picture of what it gave, and one that gave only a blueprint
 * can be pressed for a tip.
 */
namespace Lumora.Missions;

// The road of stages.
internal sealed partial class QuestScreen
{
    private const float TipSeconds = 2.5f;

    [Serialized] internal required UiRect _roadRT;
    [Serialized] internal required UiRect _roadPointPrefab;
    [Serialized] internal required UiRect _roadPointCompletedPrefab;
    [Serialized] internal required UiRect _roadPointCurrent;
    [Serialized] internal required RowLayout _horizontalLayoutGroup;
    [Serialized] internal required Transform _roadBarCompleted;
    [Serialized] internal required Transform _roadBarCompletedOutline;
    [Serialized] internal required DadidButton _roadPointIconPrefab;
    [Serialized] internal required MessageInfoUI _messageInfo;

    private static Sprite? BlueprintIcon => Settings.ProductsSettings.GetBlueprintIcon(BlueprintResource.Quest);

    private static void AddPicture(Transform parent, Sprite? sprite, float x) =>
        UiRect.Create("Gave", parent).Pin(Alignment.MiddleCenter, new Vector2(x, 0f), new Vector2(64f))
            .Add(new Image { Sprite = sprite, TakesHits = false });

    private void SetupRoad(QuestRoad road)
    {
        var (roadWidth, pointWidth) = (_roadRT.SizeDelta.X, _roadPointPrefab.SizeDelta.X);
        // Shares out the width the points leave free: 5 points of 40 on a road of 600 leave 400,
        // so 100 for each of the 4 gaps. A single point has no gap, and would divide by zero.
        var spacing = road.Count < 2 ? 0f : (roadWidth - pointWidth * road.Count) / (road.Count - 1);
        _horizontalLayoutGroup.Spacing = spacing;
        // Past the last stage, Index equals Count and there is no current stage to mark.
        _roadPointCurrent.SceneObject.SetActive(road.Index < road.Count);
        // Measured from the road's middle: with those numbers stage 0 is at -2 * 140 = -280 and
        // stage 2 at 0.
        _roadPointCurrent.AnchoredPosition = new Vector2((road.Index - (road.Count - 1) / 2f) * (pointWidth + spacing), 0f);
        _roadBarCompleted.LocalScale = _roadBarCompletedOutline.LocalScale = new Vector3(road.Progress, 1f, 1f);
        for (var stage = 0; stage < road.Count; stage++)
        {
            var point =
                (stage < road.Index ? _roadPointCompletedPrefab : _roadPointPrefab).Clone(_horizontalLayoutGroup.Transform);
            point.SceneObject.SetActive(true);
            // Shrunk rather than left out, so that the row keeps its Count points and the marker
            // fits over the gap.
            if (stage == road.Index)
                point.LocalScale = Vector3.Zero;
            // On the current stage the icon hangs on the marker, since a child of the shrunken
            // point would be invisible too.
            if (road.Rewards.TryGetValue(stage, out var reward))
                AddReward(stage == road.Index ? _roadPointCurrent : point, reward, isPassed: stage < road.Index);
        }
    }

    private void AddReward(UiRect point, QuestReward reward, bool isPassed)
    {
        var icon = _roadPointIconPrefab.Clone(point);
        icon.SceneObject.SetActive(true);
        icon.UiRect.AnchoredPosition = new Vector2(0f, 88f);
        icon.Require<Image>().Alpha = isPassed ? 0.64f : 1f;
        icon.Enabled = isPassed && reward is { Resources: [], EquipmentItems: [] };
        if (!isPassed)
            return;

        // Only the first reward found is pictured: resources come before equipment, and a
        // blueprint shows when there is neither.
        if (reward.Resources is [var set, ..])
            AddPicture(point, Settings.GetResourceIcon(set.Type), 30f);
        else if (reward.EquipmentItems is [var item, ..])
            AddPicture(point, Settings.GetEquipmentIcon(item.ID), 30f);
        else
        {
            AddPicture(icon.Transform, BlueprintIcon, 40f);
            icon.OnClick += () => ShowBlueprintTip(point);
        }
    }

    private void ShowBlueprintTip(UiRect point)
    {
        // Another press on the same point leaves the visible tip and its time as they are.
        if (_messageInfo.IsVisible && _messageInfo.Anchor == point)
            return;

        // The difference of the two positions turns 200 local units into an offset that carries
        // the point's own scale and rotation.
        var above = point.TransformPoint(Vector3.Up * 200f) - point.Position;
        _messageInfo.Initialize(point, above, new MessageInfoData { Icon = BlueprintIcon, NameKey = "blueprint_quest_hint_key" });
        _messageInfo.Show(TipSeconds);
    }
}
