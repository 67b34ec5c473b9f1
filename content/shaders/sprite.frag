// Compiled once for each kind of batch, so that no pixel pays for what its batch does not use:
// TEXTURES is 1, 2, 3, 4 or 8, and EFFECTS (distance fields and added colour) is 0 or 1.
uniform sampler2D _Textures[TEXTURES];

in vec2 vUv;
in vec4 vMultiply;
in vec3 vAdd;
flat in vec3 vSampling; // texture slot, edge, softness

out vec4 colour;

// Samplers cannot be indexed by a variable before OpenGL 4.
#define TRY(slot) if (vSampling.x > float(slot) - 0.5) return texture(_Textures[slot], vUv);

vec4 fetch()
{
#if TEXTURES > 4
    TRY(7) TRY(6) TRY(5) TRY(4)
#endif
#if TEXTURES > 3
    TRY(3)
#endif
#if TEXTURES > 2
    TRY(2)
#endif
#if TEXTURES > 1
    TRY(1)
#endif
    return texture(_Textures[0], vUv);
}

void main()
{
    vec4 texel = fetch();

#if EFFECTS
    float halfPixel = 0.5 * length(vec2(dFdx(texel.a), dFdy(texel.a)));
    float blur = 1.3 * halfPixel + vSampling.z + 0.001;
    if (vSampling.y > 0.0)
        texel = vec4(smoothstep(max(vSampling.y - blur, 0.0), vSampling.y + blur, texel.a));

    colour = texel * vMultiply + vec4(vAdd * texel.a, 0.0);
#else
    colour = texel * vMultiply;
#endif
}
