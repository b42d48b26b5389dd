uniform sampler2D picture;
flat in vec2 pixel;
out vec4 result;

// Finds which way an edge runs through the pixel and averages along it, so that the edge itself stays sharp.
void main()
{
    const vec3 brightness = vec3(0.3, 0.55, 0.15);
    vec2 at = gl_FragCoord.xy * pixel;
    vec4 upperRight = texture(picture, at + pixel * 0.5);
    vec4 lowerLeft = texture(picture, at - pixel * 0.5);
    vec4 lowerRight = texture(picture, at + pixel * vec2(0.5, -0.5));
    vec4 upperLeft = texture(picture, at - pixel * vec2(0.5, -0.5));
    float rising = dot(upperRight.rgb - lowerLeft.rgb, brightness);
    float falling = dot(lowerRight.rgb - upperLeft.rgb, brightness);
    vec2 along = vec2(falling - rising, falling + rising);
    vec2 size = abs(along);
    float solid = min(min(upperRight.a, lowerLeft.a), min(lowerRight.a, upperLeft.a));
    along *= pixel * solid * solid / max(min(size.x, size.y) * 1.3 + max(size.x, size.y) * 0.62, 0.05);
    result = vec4((texture(picture, at + along).rgb + texture(picture, at - along).rgb) * 0.5, 1.0);
}
