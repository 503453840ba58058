/*
 * Gathers content faults as messages and goes on after a broken room, so one run reports them all.
 * Rooms are made with the same MakeRoom as in a real visit, and the exhibits they house are
 * compared with the full list.
 */
namespace Linchpin.Game.Museum;

// What the workshop finds before a player can run into it.
public sealed partial class MuseumSceneManager : IContentCheck
{
    IEnumerable<string> IContentCheck.Faults()
    {
        List<string> faults = [];
        List<string> housed = [];
        foreach (var name in ChapterName)
        {
            try
            {
                housed.AddRange(MakeRoom(name).ItemUnit.Select(unit => unit.m_Config.Key));
            }
            catch (ContentException broken)
            {
                faults.Add(broken.Message);
            }
        }

        // The first name is the entrance, hence the minus one: five names cover four chapters, and
        // the fifth is reported.
        return
        [
            .. faults,
            .. LevelSetting.Instance.Chapters.Skip(ChapterName.Length - 1).Select(chapter => $"{chapter.Name} has no room for its interview."),
            .. MuseumSetting.Instance.Exhibits.Select(exhibit => exhibit.Key).Except(housed).Select(key => $"no room has a spot for {key}."),
            .. TouristShowRoot.Transform.Find(CameraPointName) is null ? [$"{TouristShowRoot.Name} has no child \"{CameraPointName}\"."] : Array.Empty<string>(),
        ];
    }
}
