uniform sampler2D picture;
flat out vec2 pixel;

void main()
{
    pixel = 1.0 / vec2(textureSize(picture, 0));
    gl_Position = vec4(vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0 - 1.0, 0.0, 1.0);
}
