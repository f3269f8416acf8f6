/*
 * Assembles the building and the screens around it, and exposes them for the map to stack in its
 * own order. The constructor runs in order of need: the picker comes first because the building
 * view takes its ReplaceItem and the guide takes its close control, and the story comes before the
 * task panel that receives it. The Building object then carries the components that run the rooms,
 * with the view of the floors as its child.
 */
namespace Mossbell.Game;

/// <summary>All that the building adds to the map, in the layers that the map stacks between its own.</summary>
public sealed class RoomScreens
{
    /// <summary>
    /// The guide teaches the long press here, on an empty group in the first room and not on an
    /// item.
    /// </summary>
    private static readonly Vec LongPressSpot = (-480, -300);
    private static readonly Vec CustomerSpot = (400, -380);

    public RoomScreens(SceneObject tasksButton)
    {
        Picker = SkinPickerScreen.Build(out var pickerClose);
        var view = new BuildingView(Picker.Get<ReplaceItem>());
        var floorSpot = Ui.Group("Long press spot", LongPressSpot, (200, 200));
        view.Rooms[0].With(floorSpot);

        Story = DialogueScreens.Story();
        OlderStory = DialogueScreens.OlderBox();
        NewRestaurant = DialogueScreens.NewRestaurant();
        TaskPanel = TaskPanelScreen.Build(Story);
        Guide = GuideScreens.Guide(floorSpot, pickerClose);
        Comic = GuideScreens.Comic();
        // Relies on the first floor's new items being ordered by index, so that entry 0 is the
        // item with the lowest one.
        FirstNewItem = view.Floors[0].New[0];
        tasksButton.OnClick(() => TaskPanel.SetActive(true));

        // Components start in this order, and an older save has to be converted before the rooms are rebuilt from it.
        Building = Ui.Sheet("Building")
            .Add(new FirstPlayGame { KaiTouDongHua = Comic })
            .Add(new TaskValue { Icon_Sprite = TaskIcons.Room, cakeIcon_Sprite = TaskIcons.Cake })
            .Add(new ReplaceValue())
            .Add(new TaskAward
            {
                Floors = view.Floors,
                fog_Template = RoomEffects.Fog(),
                xingxing_Template = RoomEffects.Sparkle(),
                taskTalk = Story,
            })
            .Add(new RoomViewLift { Panels = [Picker, Story, Guide.Get<FirstGame>().DialogueBox] })
            .Add(Customers(view.Rooms))
            .With(view.Node);
        // Has to follow the Building chain, since it takes the TaskAward that was added there.
        PetQuarters.Furnish(view.Rooms, Building.Get<TaskAward>());
    }

    /// <summary>Goes behind everything else.</summary>
    public SceneObject Building { get; }

    public SceneObject Picker { get; }

    public SceneObject TaskPanel { get; }

    public SceneObject Story { get; }

    public SceneObject OlderStory { get; }

    public SceneObject NewRestaurant { get; }

    public SceneObject Guide { get; }

    public SceneObject Comic { get; }

    /// <summary>The first piece that the cake floor's tasks put in.</summary>
    public SceneObject FirstNewItem { get; }

    private static RoomCus Customers(SceneObject[] rooms)
    {
        // Returns a function, so a customer's figure is built when RoomCus calls it, and each call
        // builds another one.
        static Func<SceneObject> Customer(string kind) => () => Ui.Figure("Customer", "customers/" + kind, plays: "stand").Scaled(0.6f);

        // Only rooms[1] and rooms[2] get a spot. The names one_towerPos and two_towerPos follow
        // the array index, so one_towerPos is in the second entry.
        rooms[1].With(Ui.Group("Customer spot", CustomerSpot).As(out var first));
        rooms[2].With(Ui.Group("Customer spot", CustomerSpot).As(out var second));
        return new RoomCus { cus = [Customer("rabbit"), Customer("bear"), Customer("panda"), Customer("fox")], one_towerPos = first, two_towerPos = second };
    }
}
