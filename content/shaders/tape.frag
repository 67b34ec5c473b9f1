// A worn video tape being wound back. It moves and smears the picture but keeps its brightness, so a run of undos does not flash.
uniform sampler2D _MainTex;
uniform sampler2D _NoiseTex;
uniform float _Time;
uniform float _DistortionStrength; // how far a torn line slips, as a fraction of the width
uniform float _ColorBleed;
uniform float _ScanlineIntensity;

in vec2 uv;
out vec4 colour;

const float LINES = 240.0;
const vec3 LUMA = vec3(0.299, 0.587, 0.114);

// 1 in the middle of a bar that rolls up the picture, 0 outside it.
float bar(float speed, float phase, float height)
{
    return 1.0 - smoothstep(0.0, height, abs(fract(uv.y + _Time * speed + phase) - 0.5));
}

void main()
{
    float line = floor(uv.y * LINES);
    float field = floor(_Time * 30.0);
    float jitter = fract(sin(line * 12.9898 + mod(field, 64.0) * 7.233) * 4375.85) - 0.5;

    float tracking = max(bar(0.9, 0.0, 0.045), 0.6 * bar(0.9, 0.43, 0.02));
    float headSwitch = smoothstep(0.965, 1.0, uv.y);
    float slip = tracking * (0.8 + 1.4 * jitter) + headSwitch * (1.5 + jitter) + 0.07 * jitter + 0.06 * sin(uv.y * 11.0 + _Time * 14.0);
    vec2 at = vec2(uv.x + slip * _DistortionStrength, uv.y);

    // Tape keeps brightness sharp, while colour lags behind it and splits.
    vec4 sharp = texture(_MainTex, at);
    vec2 bleed = vec2(0.0018 * _ColorBleed * (1.0 + 4.0 * tracking), 0.0);
    vec3 smeared = vec3(texture(_MainTex, at - bleed).r, sharp.g, texture(_MainTex, at + bleed).b);
    vec3 picture = smeared + dot(sharp.rgb - smeared, LUMA);

    float grain = texture(_NoiseTex, vec2(uv.x * 0.4 + jitter * 9.0, (line + 0.5) / 128.0 + field * 0.375)).r;
    picture += (grain - 0.5) * 0.07 + smoothstep(1.0 - 0.4 * tracking, 1.05 - 0.3 * tracking, grain) * 0.55 * max(tracking, headSwitch);
    picture *= 1.0 + 0.3 * _ScanlineIntensity * cos(uv.y * LINES * 6.2832);

    colour = vec4(picture, sharp.a);
}
