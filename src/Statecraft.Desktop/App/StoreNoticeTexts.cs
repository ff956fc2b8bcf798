using Statecraft.Storage;

namespace Statecraft.Desktop.App;

// The player's one line about the save, in both languages. The storage words its own messages in
// English; the Korean lines say the same.
public static class StoreNoticeTexts
{
    public static string? ForOpening(StoreOpenResult result, bool english)
    {
        if (result.Message is null)
        {
            return null;
        }
        if (english)
        {
            return result.Message;
        }
        string kept = result.DamagedFileKeptAs is string path ? Path.GetFileName(path) : "";
        return result.Outcome switch
        {
            StoreOpenOutcome.Restored => $"저장 파일이 손상되어 {kept} 파일로 보관했습니다. 마지막 백업을 복원했습니다.",
            _ when kept.Length == 0 => "저장 파일이 손상되었고 옮길 수도 없습니다. 새 게임을 시작하며, 이 게임은 저장되지 않습니다.",
            _ => $"저장 파일이 손상되어 {kept} 파일로 보관했습니다. 새 게임을 시작합니다.",
        };
    }

    public static string ForWarning(string warning, bool english) =>
        english ? warning : "지금은 저장할 수 없습니다 (데이터 폴더가 읽기 전용이거나 가득 찼습니다). 계속 다시 시도합니다.";
}
