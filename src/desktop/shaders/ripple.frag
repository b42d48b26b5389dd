uniform sampler2D picture;
// The rings' centre in the picture's coordinates, how far the ripple has run (0 to 1), and its strength.
uniform vec4 ripple;
// The view's part of the picture (left, width) and its width over its height.
uniform vec3 view;
flat in vec2 pixel;
out vec4 result;

// Three rings run out from the centre and fade; each pushes the picture outwards on its crest and lights it a little.
void main()
{
    vec2 at = gl_FragCoord.xy * pixel;
    vec2 local = vec2((at.x - view.x) / view.y, at.y);
    vec2 apart = (local - ripple.xy) * vec2(view.z, 1.0);
    float distance = length(apart);
    vec2 outward = distance > 0.0001 ? apart / distance : vec2(0.0);
    float fade = (1.0 - ripple.z) * (1.0 - ripple.z);
    float wave = 0.0;
    for (int ring = 0; ring < 3; ring++)
    {
        float front = ripple.z * 1.5 - float(ring) * 0.16;
        float gap = distance - front;
        wave += sin(gap * 46.0) * exp(-gap * gap * 40.0) * (front > 0.0 ? 1.0 : 0.0) / (1.0 + float(ring));
    }
    vec2 push = outward * wave * ripple.w * fade;
    push.x *= view.y / view.z;
    vec3 colour = texture(picture, at + push).rgb;
    result = vec4(colour * (1.0 + wave * fade * 0.12), 1.0);
}
