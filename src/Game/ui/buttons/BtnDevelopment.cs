/*
 * Runs one development test per click, chosen by the button's testType, with each test being a
 * single call to a shared manager. The data tests act on the real DataCenter, so a delete hits the
 * player's own stored data. The money and notification tests go through null-conditional chains
 * and do nothing while a link in the chain is missing.
 */
using Engine;

namespace Game;

/// <summary>A test button of the development pop-up: the stored data, money, a notification, the logs.</summary>
public class BtnDevelopment : Component
{
    public enum TestType
    {
        DATABASE_LOAD = 0,
        DATABASE_SAVE = 1,
        DATABASE_DELETE = 2,
        DATABASE_DELETE_LOAD = 3,
        ADD_1_000_000 = 4,
        NOTIFICATION = 5,
        ENABLE_LOGS = 6,
        DISABLE_LOGS = 7,
        BEAUTIFY_ON_OFF = 8,
        BEAUTIFY_COMPARE_ON_OFF = 9,
    }

    /// <summary>
    /// Left unset it is DATABASE_LOAD, the zero value, so such a button reloads the data when
    /// clicked.
    /// </summary>
    public TestType testType;

    public override void onClicked()
    {
        switch (testType)
        {
            case TestType.DATABASE_LOAD: testDatabaseLoad(); break;
            case TestType.DATABASE_SAVE: testDatabaseSave(); break;
            case TestType.DATABASE_DELETE: testDatabaseDelete(); break;
            case TestType.DATABASE_DELETE_LOAD: testDatabaseDeleteLoad(); break;
            case TestType.ADD_1_000_000: testAdd1000000(); break;
            case TestType.NOTIFICATION: testNotification(); break;
            case TestType.ENABLE_LOGS: testEnableLogs(); break;
            case TestType.DISABLE_LOGS: testDisableLogs(); break;
            case TestType.BEAUTIFY_ON_OFF: testBeauify(); break;
            case TestType.BEAUTIFY_COMPARE_ON_OFF: testBeauifyCompare(); break;
        }
    }

    public void testDatabaseLoad() => DataCenter.Instance.load();
    public void testDatabaseSave() => DataCenter.Instance.save();
    public void testDatabaseDelete() => DataCenter.Instance.deleteDatabase(false);
    /// <summary>
    /// Differs from the plain delete only in the flag passed to deleteDatabase.
    /// </summary>
    public void testDatabaseDeleteLoad() => DataCenter.Instance.deleteDatabase(true);

    /// <summary>In memory; the next save stores it.</summary>
    public void testAdd1000000() => Management.Instance.game?.moneyMakerManager?.addToTotalMoney(1000000);

    /// <summary>
    /// The message quotes the fade and stay seconds passed as the last two arguments (1 and 3), so
    /// change them together.
    /// </summary>
    public void testNotification() =>
        UI_MainManager.Instance.uiNotificationManager?.showNotificationGeneral("Hello, I am notification", "I should fade in/out in 1 sec, stay 3 sec.", 1, 3);

    public void testEnableLogs() => MasterDebug.setLogs(true, true);
    public void testDisableLogs() => MasterDebug.setLogs(false, false);

    /// <summary>The look switches of another build; this game has none, so the buttons do nothing.</summary>
    public void testBeauify() { }
    public void testBeauifyCompare() { }
}
