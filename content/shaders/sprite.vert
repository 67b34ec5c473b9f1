// Every sprite, glyph, line and particle. The layout is DrawVertex's.
layout(location = 0) in vec3 position; // x, y and w of clip space
layout(location = 1) in vec2 uv;
layout(location = 2) in vec4 multiply;
layout(location = 3) in vec4 add;
layout(location = 4) in vec4 sampling;

// -1 when drawing into a texture, whose rows run from the top.
uniform float _Up;

out vec2 vUv;
out vec4 vMultiply;
out vec3 vAdd;
flat out vec3 vSampling;

void main()
{
    gl_Position = vec4(position.x, position.y * _Up, 0.0, position.z);
    vUv = uv;
    vMultiply = multiply;
    vAdd = add.rgb;
    vSampling = vec3(sampling.x * 255.0, sampling.yz);
}
