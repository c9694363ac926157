using System.Collections;

namespace Zorvs;

// The password-reset mail.
public partial class FireBaseManager
{
    /// <summary>Asks for the reset mail to <see cref="findEmail"/>; <see cref="findPassSuccess"/> tells whether it went.</summary>
    public IEnumerator FindPassword()
    {
        findPassSuccess = false;
        if (findEmail is null || auth is null)
        {
            yield break;
        }

        var task = auth.SendPasswordResetEmailAsync(findEmail);
        yield return task.YieldWait();
        findPassSuccess = task.IsCompletedSuccessfully;
    }
}
