/*
 * Receives the back press while last in BackButtonManager's list.
 */
namespace Qelvora.Shell;

public interface IBackButtonFunction
{
    void OnBackButtonClick();
}
