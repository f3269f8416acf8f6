/*
 * Stages the game's animals for pictures, one method to a named set of shots. Each prepares a
 * save, launches the game on the camera's device, and drives the player from screen to screen
 * while the camera takes named pictures. Within a launch the shots build on one another, so their
 * order matters. The save outlives a launch, which Residents relies on between its first two.
 */
namespace Mossbell.Playtest;

/// <summary>The garden, the album, the residents, and sheets of all the cats and dogs.</summary>
public static class AnimalShots
{
    [Shots("garden")]
    public static void Garden(Photographer camera)
    {
        camera.Host.WithSave(() => MapSaves.PastTheGuide());
        camera.Host.Launch(player =>
        {
            player.GoToGarden();
            camera.Take(player, "empty", 1.2);
            camera.Take(player, "free", 1.2, "GardenScreen/Bowl");
            camera.Take(player, "arriving", 5.5, "FeedChoice/Free");
            camera.Take(player, "visitors", 6);
            camera.Take(player, "gifts", 10);
            camera.Take(player, "advert", 1.2, "GardenScreen/Bowl");
        });
    }

    [Shots("album")]
    public static void Album(Photographer camera)
    {
        camera.Host.WithSave(() =>
        {
            MapSaves.PastTheGuide();
            // Pet 18 is opened by number in the detail shot below, so it has to stay in this list.
            PetSteps.Own(18, 6, 22, 0, 1, 2, 3, 4, 5, 12, 13, 14, 15);
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            camera.Take(player, "cats", 1.2, "Buttons/Album");
            camera.Take(player, "detail", 1.2, "PetAlbum/Pet18/Button");
            player.Tap("PetDetail/Close");
            camera.Take(player, "dogs", 1.2, "DogsTab");
        });
    }

    [Shots("residents")]
    public static void Residents(Photographer camera)
    {
        camera.Host.WithSave(PetSteps.BeforeTheSecondCat);
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.PayFirstTask();
            camera.Take(player, "box", 0.9);
            camera.Take(player, "reveal", 2.3);
            camera.Take(player, "dirty", 1.5);
        });
        // No save is prepared here: this launch carries on from what the first one left behind.
        camera.Host.Launch(player =>
        {
            // The cat's scene was still to come when the game was left, so it plays first.
            player.GoToMap();
            // Lets the cat's scene finish before the next task is paid.
            player.Settle();
            player.PayFirstTask();
            camera.Take(player, "bath", 2);
            camera.Take(player, "clean", 2.5);
        });

        // Two cats and two dogs to a floor, the younger ones still dirty, after a few minutes of strolling.
        camera.Host.WithSave(() =>
        {
            // Clears what the two launches above have stored. The keys are copied to a list first,
            // because deleting would change the collection being walked.
            Prefs.Keys.ToList().ForEach(Prefs.DeleteKey);
            MapSaves.PastTheGuide();
            PetSteps.House(count: 7, bathed: 3);
        });
        camera.Host.Launch(player =>
        {
            player.GoToMap();
            player.Wait(300);
            for (var floor = 0; floor < 2; floor++)
            {
                RoomScript.INSTANCE.ScrollTo(floor, 0.1f);
                camera.Take(player, $"roaming-{floor}", 0.5);
            }
        });
    }

    [Shots("pets")]
    public static void Sheets(Photographer camera)
    {
        camera.Host.WithSave(() => MapSaves.PastTheGuide());
        camera.Host.Launch(player =>
        {
            // Lays the figures out in a grid above the map, poses them once they are in the scene,
            // and takes one picture. The index given to pose is the figure's place in the grid.
            void Sheet<T>(string name, int columns, Vec cell, IEnumerable<SceneObject> figures, Action<T, int> pose)
            {
                var grid = Ui.Group("Grid", (0, -120)).Add(new GridLayout(cell, columns)).With(figures);
                var sheet = Scenes.Add(Ui.Wash("Sheet", Palette.Wall).Sorted("Overlay", 1).With(grid));
                grid.GetAll<T>().Index().ToList().ForEach(pet => pose(pet.Item, pet.Index));
                camera.Take(player, name, 2.4);
                // Removed at once, so that the next sheet is not drawn together with this one.
                sheet.DestroyNow();
            }

            void Dress(Pet_This pet, int id, bool walking)
            {
                // This_Value takes no argument, so the id must be set before it is called.
                pet.id = id;
                pet.This_Value();
                pet.frontView.Node.SetActive(!walking);
                pet.sideView.Node.SetActive(walking);
            }

            player.GoToMap();
            // A lazy query, not a list: each sheet runs it again and so asks for its own figures,
            // as those of the sheet before are destroyed with it.
            var collectables = Enumerable.Range(0, PetSpecies.PetCount).Select(PetTemplates.Collectable);
            Sheet<Pet_This>("sitting", 6, (310, 266), collectables, (pet, id) => Dress(pet, id, walking: false));
            Sheet<Pet_This>("walking", 6, (310, 266), collectables, (pet, id) => Dress(pet, id, walking: true));
            var numbers = Enumerable.Range(1, PetKind.Capacity);
            var residents = numbers.Select(PetTemplates.Cat).Concat(numbers.Select(PetTemplates.Dog));

            // Residents that share a parent sort themselves by depth, so each gets its own.
            var cells = residents.Concat(residents).Select(pet => Ui.Group("Cell").With(pet.At(Vec.Zero)));
            // Makes four rows of Capacity columns: neat cats, neat dogs, dirty cats, dirty dogs.
            // The remainder turns the index into an id that restarts at 0 in each row, although
            // the templates are numbered from 1. If Capacity were 4, index 9 would be id 1 in the
            // third row, and dirty.
            Sheet<ResidentPet>("residents", PetKind.Capacity, (260, 250), cells, (pet, index) =>
            {
                pet.id = index % PetKind.Capacity;
                pet.frontView.Node.Scaled(0.9f);
                (index < 2 * PetKind.Capacity ? (Action)pet.Neat : pet.Dirty)();
            });
        });
    }
}
