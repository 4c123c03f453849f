/*
 * Runs WritingCheck.Faults on single cells to pin down the writing rules of each script: word
 * breaks in Thai, full-width punctuation in Chinese and Japanese, the times sign in sizes and
 * formal endings in Korean. Each case builds a one-row table that ends at the language's column
 * and asks for the faults of that column only. Cases with a null fault show where a rule must
 * stop, such as numbers, icons, emoticons and placeholders.
 */
using LumarOrrivane.Engine.Platform;
using LumarOrrivane.Playtest.Checks;
using LumarOrrivane.Text;

namespace LumarOrrivane.Tests.Text;

public sealed class WritingTests
{
    [Theory]
    // Thai wraps only where a word break is marked.
    [InlineData(SystemLanguage.Thai, "เข้าสู่ระบบไม่สำเร็จ{NL}บันทึกข้อมูล", "word break")]
    [InlineData(SystemLanguage.Thai, "กด {button} เพื่อแยกชิ้นส่วนแลก {x} {icon_21}", "word break")]
    [InlineData(SystemLanguage.Thai, "เข้า\u200Bสู่\u200Bระบบ\u200Bไม่\u200Bสำเร็จ{NL}บันทึก\u200Bข้อมูล", null)]
    [InlineData(SystemLanguage.Thai, "นักท่องเที่ยว", null)]
    // Chinese and Japanese punctuation is full-width; numbers, icons and emoticons keep theirs.
    [InlineData(SystemLanguage.Japanese, "スクラップ(長押し)", "half-width")]
    [InlineData(SystemLanguage.Japanese, "[キーを押す]", "half-width")]
    [InlineData(SystemLanguage.Japanese, "スクラップ（長押し）", null)]
    [InlineData(SystemLanguage.Japanese, "敵を1,000体倒す。0.5秒後に{spell}を連鎖詠唱", null)]
    [InlineData(SystemLanguage.Japanese, "ゲームの舞台裏をお楽しみください！ :-)", null)]
    [InlineData(SystemLanguage.ChineseSimplified, "金币 - {icon_21}", "hyphen")]
    [InlineData(SystemLanguage.ChineseSimplified, "{icon_3} / {icon_4} 旋转，生命值上限-{percent}", null)]
    [InlineData(SystemLanguage.ChineseTraditional, "[按任意鍵]", "half-width")]
    [InlineData(SystemLanguage.German, "Gold - {icon_21} (halten)", null)]
    // A size takes the times sign, not the letter.
    [InlineData(SystemLanguage.Japanese, "魔導士が周囲3x3で最も高いマスにいると", "\"3x3\" with a letter")]
    [InlineData(
        SystemLanguage.Korean,
        "마법사가 주변 3x3에서 가장 높은 타일에 있으면 받는 피해가 30% 감소합니다.",
        "with a letter"
    )]
    [InlineData(SystemLanguage.ChineseTraditional, "若巫師位於周圍3×3範圍內", null)]
    [InlineData(SystemLanguage.ChineseSimplified, "{x}x{y}", null)]
    // Korean sentences and questions are formal; requests keep -세요.
    [InlineData(SystemLanguage.Korean, "게임을 종료할까요?", "informal")]
    [InlineData(SystemLanguage.Korean, "저장할 수 없습니다. 디스크가 가득 찼나요?", "informal")]
    [InlineData(SystemLanguage.Korean, "완료했어요{NL}보상: {icon_5}", "informal")]
    [InlineData(SystemLanguage.Korean, "게임을 종료하시겠습니까?", null)]
    [InlineData(SystemLanguage.Korean, "종을 {x}번 울리세요. 잠시 기다려 주세요...", null)]
    [InlineData(SystemLanguage.Korean, "폭풍 20 필요", null)]
    [InlineData(SystemLanguage.Korean, "아니요", null)]
    public void The_check_finds_a_cell_written_against_its_language(SystemLanguage language, string cell, string? fault)
    {
        int column = S.ColumnOf(language);
        // The key takes column 0, so column - 1 blanks bring the cell to its place: Thai, column
        // 12, gets eleven, and column 1 gets none. A language in column 0 cannot be tested this
        // way, as Enumerable.Repeat throws on a count of -1.
        string row = string.Join('\t', ["Key", .. Enumerable.Repeat("", column - 1), cell]);

        var faults = WritingCheck.Faults(new TextTable(row), column);

        // One fault is expected for a cell and not one for each character: "スクラップ(長押し)" has two
        // half-width brackets and must still give a single fault.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}
