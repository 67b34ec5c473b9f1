// One triangle that covers the target, for every full-screen pass. uv runs from the picture's top left corner.
uniform float _Up;

out vec2 uv;

void main()
{
    uv = vec2(gl_VertexID & 1, gl_VertexID >> 1) * 2.0;
    gl_Position = vec4(uv.x * 2.0 - 1.0, (1.0 - uv.y * 2.0) * _Up, 0.0, 1.0);
}
