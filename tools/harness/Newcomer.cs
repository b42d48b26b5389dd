namespace Qelvora.Harness;

/// <summary>What a new account does before it stands in the city.</summary>
public static class Newcomer
{
    extension(Guest guest)
    {
        /// <summary>Takes the editor's first avatar as it comes, or with the other gender, saves it and arrives in the city.</summary>
        public void SavesTheFirstAvatar(bool otherGender = false)
        {
            guest.Sees("Customization/P0");
            guest.Click("General/O2");
            if (otherGender)
                guest.Click("Customization/Gender");
            guest.Click("Customization/Save");
            guest.Click("General/O0");
            guest.Arrive("CityScene");
        }
    }
}
