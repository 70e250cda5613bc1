// What the publisher's platform knows of a player and of their orders, in its own names.
namespace PLQ.Model;

public sealed record User(long last_login_time, long user_id, string? name, string? token)
{
    /// <summary>Leaves out the token, which must not reach a log.</summary>
    public override string ToString() => $"User {user_id}";
}

public sealed record Account;

public sealed record Product(int product_id, string? product_no, int price, string? name);

public sealed record OrderInfo(int order_id, Product? product);

public sealed record OrderInfoIOS(int order_id, Product? product, string? pay_url);

public sealed record PayOrders(int orders_num, List<OrderInfo>? orders);
