using YearRacer.Game.Player;

namespace YearRacer.Game.Track;

public partial class Enemy
{
    /// <summary>
    /// Follows the car's year in the configured steps: up while the next step's year is reached, down while the car is
    /// below the current step's year (never past either end of the list); the body then wears that step's skin.
    /// </summary>
    public void SkinChange()
    {
        int year = PlayerController.Instance?.year ?? 0;
        int i = _checkEnemyIndex;
        while (true)
        {
            if (i + 1 < _enemyYearList.Count && year >= _enemyYearList[i + 1].year)
            {
                i++;
            }
            else if (i > 0 && year > 0 && year < _enemyYearList[i].year)
            {
                i--;
            }
            else
            {
                break;
            }
        }

        _checkEnemyIndex = i;
        if (i != enemyIndex)
        {
            enemyIndex = i;
        }

        WearSkin();
    }

    private void WearSkin()
    {
        int step = skinByYear ? enemyIndex : 0;
        if (smr is not null && step < _enemyYearList.Count && _enemyYearList[step].skin is { } skin)
        {
            smr.Mesh = skin;
        }
    }
}
